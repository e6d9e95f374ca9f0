/*
 * Looks for memory that grows with play: one game goes through 200 rounds in one process, and the
 * memory is printed after three of them. Installation supplies the backend and the settings,
 * TestGame plays, and FrameMeter draws the frames.
 */
using Tumelin.Desktop;
using Tumelin.Desktop.Settings;
using Tumelin.Testing;

namespace Tumelin.Benchmarks;

/// <summary>Plays and draws many rounds against the real local backend, on a turned clock and without a window.</summary>
internal static class MemoryFigures
{
    public static void Measure()
    {
        // Declared first and so disposed of last, after the game and the installation that use the
        // folder.
        using var data = new TemporaryFolder();
        var device = new TestDevice();
        device.Preferences.Set("isTutorialShow", "1");
        using var installation = new Installation(DesktopSettings.Read(["--DataFolder", data.Path]), device.Log);
        using var game = new TestGame(device, new LockstepNetwork(installation.Network), installation.GameSettings);
        using var meter = new FrameMeter(game, density: 1);
        game.WaitForMenu();

        for (var round = 1; round <= 200; round++)
        {
            game.EnterLeague();
            meter.Run(2);
            game.StartRound();
            while (game.Round.Node.IsVisible)
            {
                meter.Run(2);
                game.Answer(game.Round.questionData.answerId);
            }

            meter.Run(2);
            meter.Tap(game.ButtonWith("بازگشت به منو"), 2);
            // Both lists would grow with each round and look like a leak in the game.
            meter.Milliseconds.Clear();
            device.Log.Clear();
            if (round is 20 or 100 or 200)
            {
                // Read before GetTotalMemory(true), which forces a collection and could change the
                // figure.
                var resident = Environment.WorkingSet;
                Report.Figure($"memory after round {round}: resident (managed)", $"{Report.Megabytes(resident)} ({Report.Megabytes(GC.GetTotalMemory(true))})", "200 MB, no growth");
            }
        }
    }
}
