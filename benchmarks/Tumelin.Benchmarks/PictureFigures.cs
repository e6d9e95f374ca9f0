/*
 * Compares the peak memory of opening a league with small pictures and with huge ones. PeakWith
 * writes a picture and starts this same program with its path as the one argument, which leads to
 * OpenLeague in the new process. The two talk through standard output, where the child must print
 * nothing but its peak in bytes.
 */
using System.Diagnostics;
using SkiaSharp;
using Tumelin.Engine.Net;
using Tumelin.Game.Scripts.Ui.CanvasItem;
using Tumelin.Testing;

namespace Tumelin.Benchmarks;

/// <summary>What a league's pictures cost. A peak can't be reset, so each league is opened in a process of its own.</summary>
internal static class PictureFigures
{
    private const int Packages = 24;

    public static void Measure()
    {
        // At four bytes a pixel, one picture of 6300² takes about 159 MB, and 24 of them 3.8 GB,
        // so keeping them all in full size would show at once.
        var (ordinary, huge) = (PeakWith(side: 256), PeakWith(side: 6300));
        Report.Figure($"peak memory, {Packages} pictures of 6300² pixels against 256²", $"{(double)huge / ordinary:F2}× ({Report.Megabytes(huge)})", "2.5×");
    }

    /// <summary>The other process's part. It prints its peak.</summary>
    public static void OpenLeague(string pictureFile)
    {
        var (picture, backend, device) = (File.ReadAllBytes(pictureFile), new FakeBackend(), new TestDevice());
        backend.Route(call => call.Url.EndsWith(".png", StringComparison.Ordinal), _ => WebReply.WithStatus(200, picture));
        backend.Answer("leagues/7", FakeBackend.LeagueDetail(7, string.Join(',', Enumerable.Range(1, Packages).Select(id => FakeBackend.Package(id, price: 0)))));
        device.Preferences.Set("isTutorialShow", "1");
        using var game = new TestGame(device, backend, refit: fitted => fitted with { Workers = new(TaskScheduler.Default) });
        game.WaitForMenu();
        game.Tap("ورود به لیگ");
        // The work runs on the thread pool in real time, so the loop sleeps between frames until
        // the loading panel has gone.
        while (game.Menu.loadingPanel.Active)
        {
            Thread.Sleep(10);
            game.Frame();
        }

        game.Settle();
        game.Draw().Dispose();
        // A peak without all the pictures would look too good, so a missing one ends the process
        // without a number, and the parent's Parse fails.
        Console.WriteLine(game.Shown<PackageItem>().Count(card => card.icon.Sprite is not null) == Packages
            ? Process.GetCurrentProcess().PeakWorkingSet64
            : throw new InvalidOperationException("A picture is missing."));
    }

    private static long PeakWith(int side)
    {
        using var folder = new TemporaryFolder();
        // The braces close the file before the other process opens it.
        using (var bitmap = new SKBitmap(side, side))
        using (var file = File.Create(folder.PathOf("picture.png")))
        {
            bitmap.Erase(SKColors.Teal);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        using var other = Process.Start(new ProcessStartInfo("dotnet", [typeof(PictureFigures).Assembly.Location, folder.PathOf("picture.png")]) { RedirectStandardOutput = true })!;
        return long.Parse(other.StandardOutput.ReadToEnd());
    }
}
