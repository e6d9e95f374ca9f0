using SkiaSharp;

namespace Tumelin.Engine.Layout;

/// <summary>Where something sits in more room than it needs, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
public readonly record struct Alignment(float X, float Y)
{
    public static Alignment Centre => new(0.5f, 0.5f);

    public static Alignment Top => new(0.5f, 0);

    public static Alignment Bottom => new(0.5f, 1);

    public static Alignment Left => new(0, 0.5f);

    public static Alignment Right => new(1, 0.5f);

    public static Alignment TopRight => new(1, 0);

    public SKRect Place(SKSize size, SKRect room) =>
        SKRect.Create(room.Left + ((room.Width - size.Width) * X), room.Top + ((room.Height - size.Height) * Y), size.Width, size.Height);
}
