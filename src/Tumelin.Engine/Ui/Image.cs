using SkiaSharp;
using Tumelin.Engine.Drawing;

namespace Tumelin.Engine.Ui;

public sealed class Image : Graphic
{
    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public SKColor Color { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>A translucent colour over <see cref="Color"/>, with which a button shows its state and leaves the tint to the game.</summary>
    public SKColor Wash { get; set => Change(ref field, value); }

    /// <summary>The share of the width that is drawn, from the right.</summary>
    public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(1, value) : 0); } = 1;

    public SKColor ShownColor => Colors.Wash(Color, Wash);

    internal override void Paint(Painter painter)
    {
        if (FillAmount > 0)
        {
            Sprite?.Paint(painter, painter.Area with { Left = painter.Area.Width * (1 - FillAmount) }, ShownColor);
        }
    }
}
