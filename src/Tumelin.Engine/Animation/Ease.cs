namespace Tumelin.Engine.Animation;

/// <summary>Maps the share of time gone to the share of the way gone, both from 0 to 1.</summary>
public delegate float Easing(float time);

public static class Ease
{
    public static float OutQuad(float time) => 1 - MathF.Pow(1 - time, 2);

    public static float OutCubic(float time) => 1 - MathF.Pow(1 - time, 3);

    public static float OutSine(float time) => MathF.Sin(time * MathF.PI / 2);

    public static float InOutQuad(float time) => time < 0.5f ? 2 * time * time : 1 - (2 * MathF.Pow(1 - time, 2));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float time) => 1 + (2.7f * MathF.Pow(time - 1, 3)) + (1.7f * MathF.Pow(time - 1, 2));
}
