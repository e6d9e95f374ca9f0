/*
 * Times launches of the program on a virtual screen, then its use of processor and memory while
 * the menu rests. Launch finds each moment by looking at the screen: a pixel for the first frame,
 * a stencil of text for the arrival.
 */
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;
using Tumelin.Game.Scenes;
using Tumelin.Testing;
using Tumelin.Testing.Window;

namespace Tumelin.Benchmarks;

/// <summary>The built program in a real window, timed by what its screen shows.</summary>
internal static class WindowFigures
{
    private const int Launches = 5;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(20);

    public static void Measure()
    {
        try
        {
            using var screen = new VirtualScreen();
            Measure(screen);
        }
        catch (Win32Exception)
        {
            Console.WriteLine("The figures of the real window need Xvfb and setxkbmap.");
        }
    }

    private static void Measure(VirtualScreen screen)
    {
        // The first launch finds an empty data folder and arrives at the tutorial. The later ones
        // share that folder and arrive at the menu.
        var (tutorial, menu) = (Stencil.OfText("بعدی"), Stencil.OfText("ورود به لیگ"));
        using var data = new TemporaryFolder();
        var first = Launch(screen, data, tutorial);
        var later = Enumerable.Range(0, Launches).Select(_ => Launch(screen, data, menu)).ToList();
        Report.Figure($"launch to the first frame: median of {Launches} (first ever)", $"{later.Select(run => run.FirstFrame).Percentile(50):F2} s ({first.FirstFrame:F2})", "0.6 s");
        Report.Figure($"launch to the menu: median of {Launches} (first ever)", $"{later.Select(run => run.Menu).Percentile(50):F2} s ({first.Menu:F2})", "3.2 s");

        using var game = screen.Launch(data.Path);
        screen.WaitFor("the menu", menu);
        // Five seconds for the work of starting up to die down before the processor time is first
        // read.
        Thread.Sleep(Rest / 4);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Rest);
        // Process keeps figures it has read before, and Refresh drops them. Over the 20 s, 0.4 s
        // of processor time makes 2%.
        game.Process.Refresh();
        Report.Figure("processor use on the resting menu", $"{100 * ((game.Process.TotalProcessorTime - before) / Rest):F2}% of a core", "2%");
        Report.Figure("memory of the program on the menu: resident", Report.Megabytes(game.Process.WorkingSet64), "200 MB");
    }

    private static (double FirstFrame, double Menu) Launch(VirtualScreen screen, TemporaryFolder data, Stencil[] arrival)
    {
        var middle = new SKPointI(VirtualScreen.GameArea.MidX, VirtualScreen.GameArea.Bottom - 10);
        // The window of the launch before may still be showing, and its pixel would pass for the
        // new first frame.
        WaitForPixel("an empty screen", color => color == SKColors.Black);
        var watch = Stopwatch.StartNew();
        using var game = screen.Launch(data.Path);
        WaitForPixel("the first frame", color => color.Blue >= Theme.Ground.Blue);
        var firstFrame = watch.Elapsed.TotalSeconds;
        screen.WaitFor("the menu", arrival);
        return (firstFrame, watch.Elapsed.TotalSeconds);

        // Null keeps the wait going, and a value ends it.
        void WaitForPixel(string what, Func<SKColor, bool> isIt) => screen.WaitFor<bool>(what, shot => isIt(shot[middle]) ? true : null);
    }
}
