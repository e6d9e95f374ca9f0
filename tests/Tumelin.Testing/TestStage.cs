using System.Numerics;
using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Input;
using Tumelin.Engine.Scenes;
using Tumelin.Engine.Text;
using Tumelin.Engine.Ui;
using Tumelin.Game;
using Tumelin.Game.Scenes;

namespace Tumelin.Testing;

/// <summary>
/// A stage without a window, on a clock that the test turns. Taps go to screen positions through the real hit-testing.
/// Disposing of it throws if any callback failed, so no test can pass over a failure that the loop only logged.
/// </summary>
public class TestStage(TestDevice device, Stage stage) : IDisposable
{
    private const double FrameSeconds = 0.02;

    public event Action? FramePlayed;

    public TestDevice Device => device;

    public Stage Stage => stage;

    public TestLog Log => device.Log;

    /// <summary>Every node that a player could see, back to front.</summary>
    public IEnumerable<Node> Visible => Uncovered(stage.Root);

    public IEnumerable<string> Texts => Shown<Label>().Select(label => label.Text);

    /// <summary>Starts a stage on these scenes and runs its first frame.</summary>
    public static TestStage Showing(params Scene[] scenes) => Showing(new TestDevice(), scenes);

    public static TestStage Showing(TestDevice device, params Scene[] scenes)
    {
        var test = new TestStage(device, new Stage(device.Connect(new FakeBackend()), TumelinGame.Resources, Theme.ScreenSize, scenes));
        test.Frame();
        return test;
    }

    public static Vector2 CentreOf(IElement element) => new(element.Node.ScreenBounds.MidX, element.Node.ScreenBounds.MidY);

    public IEnumerable<T> Shown<T>() => Visible.SelectMany(node => node.Components.OfType<T>());

    /// <summary>One frame that comes so long after the last.</summary>
    public void Frame(double seconds = FrameSeconds)
    {
        device.Clock.Advance(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)));
        BeforeFrame();
        stage.Tick();
        FramePlayed?.Invoke();
    }

    /// <summary>Ordinary frames for so many seconds.</summary>
    public void Play(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    public void PlayUntil(Func<bool> done, double mostSeconds = 10)
    {
        for (var played = 0.0; !done(); played += FrameSeconds)
        {
            Frame(played < mostSeconds ? FrameSeconds : throw new TimeoutException($"It didn't happen. On screen: {string.Join(" | ", Texts)}"));
        }
    }

    public void Tap(Vector2 point)
    {
        stage.Input.PointerDown(point);
        stage.Input.PointerUp(point);
        Frame();
    }

    /// <summary>Two taps on one spot, with ordinary frames between them.</summary>
    public void DoubleClick(Vector2 point, double secondsApart = 0.1)
    {
        Tap(point);
        Play(secondsApart - FrameSeconds);
        Tap(point);
    }

    /// <summary>Taps where the element is; whatever lies over it gets the tap.</summary>
    public void Tap(IElement element) =>
        Tap(element.Node.IsVisible ? CentreOf(element) : throw new InvalidOperationException($"{element} is not on screen."));

    /// <summary>Taps the button with this caption that is within reach.</summary>
    public void Tap(string caption) => Tap(ButtonWith(caption) ?? throw new InvalidOperationException($"No \"{caption}\" to tap among: {string.Join(" | ", Texts)}"));

    public void Tap(Sprite icon) => Tap(ButtonWith(icon) ?? throw new InvalidOperationException("No button with that icon is within reach."));

    public Button? ButtonWith(string caption) => ButtonAround(Shown<Label>().Where(label => label.Text == caption));

    public Button? ButtonWith(Sprite icon) => ButtonAround(Shown<Image>().Where(image => image.Sprite == icon));

    public bool IsWithinReach(IElement control) => stage.Input.HitTest(CentreOf(control)) == control.Node;

    /// <summary>Drags over a few frames. Unless it is a fling, the pointer rests before it lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, bool fling = false)
    {
        const int Steps = 5;
        stage.Input.PointerDown(from);
        for (var step = 1; step <= Steps; step++)
        {
            Frame();
            stage.Input.PointerMove(from + (by * step / Steps));
        }

        Play(fling ? 0 : 0.2);
        stage.Input.PointerUp(from + by);
        Frame();
    }

    /// <summary>Types over whatever the field holds, and leaves the edit open.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        Press(EditKey.SelectAll, EditKey.Backspace);
        stage.Input.Type(text);
    }

    public void Press(params EditKey[] keys) => Array.ForEach(keys, key => stage.Input.Key(key));

    /// <summary>Draws the frame at this many pixels to a unit.</summary>
    public SKBitmap Draw(float density = 1)
    {
        var frame = new SKBitmap((int)(stage.Size.Width * density), (int)(stage.Size.Height * density));
        using var canvas = new SKCanvas(frame);
        canvas.Clear();
        stage.Draw(canvas, frame.Info.Rect);
        return frame;
    }

    public void SavePng(string path, float density = 1)
    {
        using var frame = Draw(density);
        using var file = File.Create(path);
        frame.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        stage.Dispose();
        if (Log.Errors.FirstOrDefault(line => line.StartsWith("Unhandled", StringComparison.Ordinal)) is { } failure)
        {
            throw new InvalidOperationException(failure);
        }
    }

    protected virtual void BeforeFrame()
    {
    }

    private static IEnumerable<Node> Uncovered(Node node)
    {
        var shown = node.Children.Where(child => child is { Active: true, Alpha: > 0 }).ToList();
        var first = Math.Max(0, shown.FindLastIndex(child => child is { Covers: true, Alpha: >= 1 }));
        return shown.Skip(first).SelectMany(Uncovered).Prepend(node);
    }

    private Button? ButtonAround(IEnumerable<IElement> parts) =>
        parts.Select(part => part.Node.GetUpwards<Button>()).LastOrDefault(button => button is not null && IsWithinReach(button));
}
