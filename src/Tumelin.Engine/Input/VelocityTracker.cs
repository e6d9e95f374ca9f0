using System.Numerics;

namespace Tumelin.Engine.Input;

/// <summary>The pointer's speed over its last moments, so a drag that rests before it ends is no fling.</summary>
internal sealed class VelocityTracker(TimeProvider clock)
{
    private const float Window = 0.1f;
    private const float ShortestSpan = 1 / 60f;

    private readonly Queue<(long Time, Vector2 Point)> samples = [];

    public void Reset() => samples.Clear();

    public void Add(Vector2 point)
    {
        samples.Enqueue((clock.GetTimestamp(), point));
        while (Age(samples.Peek().Time) > Window)
        {
            samples.Dequeue();
        }
    }

    public Vector2 VelocityAt(Vector2 point)
    {
        Add(point);
        var (time, from) = samples.Peek();
        return (point - from) / Math.Max(ShortestSpan, Age(time));
    }

    private float Age(long time) => (float)clock.GetElapsedTime(time).TotalSeconds;
}
