using SkiaSharp;

namespace Tumelin.Engine.Drawing;

public static class Colors
{
    /// <summary>The colour with a translucent one laid over it; its own alpha stays.</summary>
    public static SKColor Wash(SKColor color, SKColor wash)
    {
        return new SKColor(Mix(color.Red, wash.Red), Mix(color.Green, wash.Green), Mix(color.Blue, wash.Blue), color.Alpha);

        byte Mix(byte under, byte over) => (byte)(under + ((over - under) * wash.Alpha / 255));
    }

    /// <summary>The accessibility contrast ratio of two opaque colours, from 1 to 21.</summary>
    public static float Contrast(SKColor one, SKColor other)
    {
        var (a, b) = (Luminance(one) + 0.05f, Luminance(other) + 0.05f);
        return Math.Max(a, b) / Math.Min(a, b);
    }

    /// <summary>A paint that multiplies what it draws by the tint; null for white, which changes nothing.</summary>
    internal static SKPaint? Tinting(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return new SKPaint { ColorFilter = filter };
    }

    private static float Luminance(SKColor color) => (0.2126f * Linear(color.Red)) + (0.7152f * Linear(color.Green)) + (0.0722f * Linear(color.Blue));

    private static float Linear(byte channel) => channel <= 10 ? channel / 255f / 12.92f : MathF.Pow(((channel / 255f) + 0.055f) / 1.055f, 2.4f);
}
