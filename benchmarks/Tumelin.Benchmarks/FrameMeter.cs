using System.Diagnostics;
using SkiaSharp;
using Tumelin.Game.Scenes;
using Tumelin.Testing;

namespace Tumelin.Benchmarks;

/// <summary>Runs frames as the window does, and times those that draw.</summary>
internal sealed class FrameMeter(TestGame game, int density) : IDisposable
{
    private const double FrameSeconds = 0.016;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(450 * density, 800 * density));

    public List<double> Milliseconds { get; } = [];

    /// <param name="input">Comes before each frame, with the frame's number, and counts towards it.</param>
    public void Run(int frames, Action<int>? input = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            input?.Invoke(frame);
            game.Frame(FrameSeconds);
            if (game.Stage.NeedsRedraw)
            {
                surface.Canvas.Clear(Theme.Surround);
                game.Stage.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
                Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
    }

    /// <summary>Taps in the first of so many frames.</summary>
    public void Tap(Engine.Scenes.IElement? control, int frames)
    {
        Run(1, _ => game.Tap(control ?? throw new InvalidOperationException("The control is not within reach.")));
        Run(frames - 1);
    }

    public void Dispose() => surface.Dispose();
}
