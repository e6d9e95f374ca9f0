using System.Numerics;
using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Input;

namespace Tumelin.Engine.Ui;

/// <summary>The thumb of a scroll area. It shows only when there is something to scroll.</summary>
public sealed class ScrollBar : Graphic, IDraggable
{
    private const float Thickness = 5;
    private const float ShortestThumb = 44;

    public required ScrollArea View { get; init; }

    public required SKColor Color { get; init; }

    /// <summary>1 at the start of the content, 0 at its end.</summary>
    public float Value
    {
        get => View.Position > 0 && View.Range > 0 ? 1 - (View.Position / View.Range) : 1;
        set => View.Position = value >= 1 ? 0 : (1 - value) * View.Range;
    }

    private float Thumb => Math.Max(ShortestThumb, Node.Size.Height * View.Node.Size.Height / (View.Node.Size.Height + View.Range));

    private float Travel => Math.Max(1, Node.Size.Height - Thumb);

    void IDraggable.Drag(Vector2 point, Vector2 step) => Value -= step.Y / Travel;

    void IDraggable.Wheel(float notches) => ((IDraggable)View).Wheel(notches);

    internal override void Paint(Painter painter)
    {
        if (View.Range > 0)
        {
            painter.Fill(SKRect.Create(painter.Area.MidX - (Thickness / 2), (1 - Value) * Travel, Thickness, Thumb), Thickness, Color);
        }
    }
}
