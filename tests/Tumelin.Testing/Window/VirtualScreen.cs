using System.Diagnostics;
using SkiaSharp;

namespace Tumelin.Testing.Window;

/// <summary>An X server of its own with a Persian keyboard, seen through its frame buffer and driven with xdotool.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>Where the game's window opens: in the middle, there being no window manager.</summary>
    public static readonly SKRectI GameArea = SKRectI.Create(25, 50, 450, 800);

    private const int MillisecondsBetweenTaps = 700;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder folder = new();
    private readonly Process server;
    private readonly string display;
    private long lastTap;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "500x900x24", "-noreset", "-nocursor", "-fbdir", folder.Path])
        {
            RedirectStandardOutput = true,
        })!;

        // The server names its display once it takes connections.
        display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
        Run("setxkbmap", "ir");
    }

    public GameProcess Launch(string dataFolder) => new(["--DataFolder", dataFolder], ("DISPLAY", display));

    public Screenshot Look() => new(File.ReadAllBytes(folder.PathOf("Xvfb_screen0")));

    /// <summary>Looks again and again until the screen shows it.</summary>
    public T WaitFor<T>(string what, Func<Screenshot, T?> find)
        where T : struct
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(5))
        {
            if (find(Look()) is { } found)
            {
                return found;
            }
        }

        throw new TimeoutException($"The screen never showed {what}.");
    }

    public SKPointI WaitFor(string what, params Stencil[] shapes) => WaitFor(what, shot => shapes.Select(shape => shape.FindIn(shot)).FirstOrDefault(at => at is not null));

    public SKPointI See(string text) => WaitFor($"\"{text}\"", Stencil.OfText(text));

    public void Tap(string text) => Tap(See(text));

    /// <summary>A deliberate click, which never follows the last one as fast as the second of a double click.</summary>
    public void Tap(SKPointI at)
    {
        Thread.Sleep((int)Math.Max(0, MillisecondsBetweenTaps - (Environment.TickCount64 - lastTap)));
        Xdotool("mousemove", $"{at.X}", $"{at.Y}", "click", "1");
        lastTap = Environment.TickCount64;
    }

    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs a command on this display and returns what it printed.</summary>
    public string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["LC_ALL"] = "C.UTF-8" },
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed.");
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Run("sh", "-c", $"kill {server.Id}");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
