using System.Numerics;
using Tumelin.Game.Scenes;
using Tumelin.Game.Scripts;
using Tumelin.Testing;

namespace Tumelin.Benchmarks;

/// <summary>What a frame costs. Each figure comes from a fresh game, so it includes rasterising what is seen for the first time.</summary>
internal static class FrameFigures
{
    private static readonly (string Name, Action<TestGame, FrameMeter> Play)[] Scenarios =
    [
        ("carousel drag", DragCarousel),
        ("pop-in", PopScreens),
        ("round", PlayRound),
        ("board scroll", ScrollBoard),
    ];

    public static void Measure()
    {
        // Once unmeasured, for the compiler.
        Array.ForEach(Scenarios, scenario => Time(scenario.Play, density: 1));
        foreach (var density in new[] { 1, 2 })
        {
            foreach (var (name, play) in Scenarios)
            {
                var frames = Time(play, density);
                Report.Figure($"frame at {450 * density}×{800 * density}, {name}: p99 (median)", $"{frames.Percentile(99):F2} ms ({frames.Percentile(50):F2})", $"{4 * density} ms");
            }
        }

        var opening = Time((game, meter) => meter.Tap(game.ButtonWith(Texts.Leaderboards), 3), density: 1, rows: 5000);
        Report.Figure("board of 5,000 rows: from the tap to its rows on screen", $"{opening.Sum() / 1000:F3} s", "0.25 s");
        var (few, many) = (Time(ScrollBoard, 1, rows: 50).Percentile(50), Time(ScrollBoard, 1, rows: 5000).Percentile(50));
        Report.Figure("scrolled frame, 5,000 rows against 50: median", $"{many / few:F2}× ({many:F2} / {few:F2} ms)", "1.5×");
    }

    private static List<double> Time(Action<TestGame, FrameMeter> play, int density, int rows = 200)
    {
        using var game = TestGame.InMenu(arrange: backend =>
            backend.Answer("leaderboard", FakeBackend.MoneyBoard(Enumerable.Range(1, rows).Select(rank => FakeBackend.MoneyEntry(rank, $"{9_000_000 - rank}0000")))));
        using var meter = new FrameMeter(game, density);
        meter.Run(1);
        meter.Milliseconds.Clear();
        play(game, meter);
        return meter.Milliseconds;
    }

    private static void DragCarousel(TestGame game, FrameMeter meter) =>
        Drag(game, meter, new Vector2(100, 300), frame => new Vector2(600 * Swing(frame, period: 120), 0));

    private static void ScrollBoard(TestGame game, FrameMeter meter)
    {
        meter.Tap(game.ButtonWith(Texts.Leaderboards), 30);
        meter.Milliseconds.Clear();
        Drag(game, meter, new Vector2(225, 650), frame => new Vector2(0, -2500 * Swing(frame, period: 300)));
    }

    private static void PopScreens(TestGame game, FrameMeter meter)
    {
        for (var visit = 0; visit < 15; visit++)
        {
            meter.Tap(game.ButtonWith((visit % 3) switch { 0 => "ورود به لیگ", 1 => Texts.Profile, _ => Texts.Leaderboards }), 30);
            meter.Tap(game.ButtonWith(Icons.Back), 30);
        }
    }

    private static void PlayRound(TestGame game, FrameMeter meter)
    {
        game.EnterLeague();
        game.StartRound();
        meter.Tap(game.HelperButton(HelperType.DoubleTime), 120);
        for (var question = 0; question < 3; question++)
        {
            meter.Run(180);
            meter.Tap(game.AnswerButton(question + 1), 120);
        }
    }

    private static void Drag(TestGame game, FrameMeter meter, Vector2 from, Func<int, Vector2> path)
    {
        game.Stage.Input.PointerDown(from);
        meter.Run(600, frame => game.Stage.Input.PointerMove(from + path(frame)));
    }

    /// <summary>From 0 to 1 and back in so many frames.</summary>
    private static float Swing(int frame, int period) => (1 - MathF.Cos(2 * MathF.PI * frame / period)) / 2;
}
