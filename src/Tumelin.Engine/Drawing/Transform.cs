using System.Numerics;
using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>Takes a node's own coordinates to the stage's units or the screen's pixels.</summary>
internal readonly record struct Transform(Vector2 Origin, Vector2 Scale)
{
    public static Transform Identity => new(Vector2.Zero, Vector2.One);

    public SKRect Map(SKRect rect) =>
        SKRect.Create(Origin.X + (rect.Left * Scale.X), Origin.Y + (rect.Top * Scale.Y), rect.Width * Scale.X, rect.Height * Scale.Y);

    public Vector2 Unmap(Vector2 point) => (point - Origin) / Scale;
}
