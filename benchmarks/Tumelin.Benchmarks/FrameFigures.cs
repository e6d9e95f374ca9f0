/*
 * Plays scripted scenes in a game without a window and prints how long their frames take. Measure
 * runs the Scenarios at two densities, then compares boards of different lengths and names. Time
 * builds a game and a FrameMeter for one run, hands both to a scenario and returns the
 * milliseconds the meter has gathered. A scenario may clear that list once its own preparation is
 * over, as Scroll does, so that what remains is the part to be measured.
 */
using System.Numerics;
using Tumelin.Game.Scenes;
using Tumelin.Game.Scripts;
using Tumelin.Testing;

namespace Tumelin.Benchmarks;

/// <summary>What a frame costs. Each figure comes from a fresh game, so it includes rasterising what is seen for the first time.</summary>
internal static class FrameFigures
{
    /// <summary>
    /// Each starts from the menu and has to draw at least one frame, since Percentile has no answer
    /// for an empty list.
    /// </summary>
    private static readonly (string Name, Action<TestGame, FrameMeter> Play)[] Scenarios =
    [
        ("carousel drag", DragCarousel),
        ("pop-in", PopScreens),
        ("round", PlayRound),
        ("board scroll", ScrollBoard),
    ];

    /// <summary>As long as a name may be, in characters that the game's font lacks.</summary>
    private static readonly (string Kind, Func<int, string> Name, string Goal)[] StrangeNames =
    [
        ("piled marks", rank => "Z" + Jumble(rank, 0x0300, 0x70, 49), "1.5×"),
        ("math letters", rank => Jumble(rank, 0x1D400, 0x2A4, 25), "1.5×"),
        ("emoji", rank => Jumble(rank, 0x1F300, 0x100, 25), "1.5×"),

        // The worst case where no installed font has them: the system must be asked once for each of thousands.
        ("ever new ideographs", rank => Jumble(rank, 0x4E00, 0x5200, 50), ""),
    ];

    public static void Measure()
    {
        // Once unmeasured, for the compiler.
        Array.ForEach(Scenarios, scenario => Time(scenario.Play, density: 1));
        // The goal grows with the density: 4 ms at 450×800, and 8 ms at 900×1600, which has four
        // times the pixels.
        foreach (var density in new[] { 1, 2 })
        {
            foreach (var (name, play) in Scenarios)
            {
                var frames = Time(play, density);
                Report.Figure($"frame at {450 * density}×{800 * density}, {name}: p99 (median)", $"{frames.Percentile(99):F2} ms ({frames.Percentile(50):F2})", $"{4 * density} ms");
            }
        }

        // The sum covers three frames, the one with the tap and the two after it, as far as they
        // draw.
        var opening = Time((game, meter) => meter.Tap(game.ButtonWith(Texts.Leaderboards), 3), density: 1, rows: 5000);
        Report.Figure("board of 5,000 rows: from the tap to its rows on screen", $"{opening.Sum() / 1000:F3} s", "0.25 s");
        var (few, many) = (Time(ScrollBoard, 1, rows: 50).Percentile(50), Time(ScrollBoard, 1, rows: 5000).Percentile(50));
        Report.Figure("scrolled frame, 5,000 rows against 50: median", $"{many / few:F2}× ({many:F2} / {few:F2} ms)", "1.5×");
        foreach (var (kind, name, goal) in StrangeNames)
        {
            // Both runs make the same movement over the same number of rows, so the ratio of their
            // sums shows what the names cost.
            var (plain, strange) = (Time(ScrollToNewRows, 1), Time(ScrollToNewRows, 1, name: name));
            Report.Figure($"scrolling {kind} against plain (worst frame)", $"{strange.Sum() / plain.Sum():F2}× ({strange.Max():F1} ms)", goal);
        }
    }

    private static string PlainName(int rank) => $"رقیب {rank}";

    /// <summary>So many characters out of a stretch of Unicode, others for each rank.</summary>
    private static string Jumble(int rank, int first, int range, int count)
    {
        // The rank is the seed, so a rank gets the same name whenever it is asked for.
        var random = new Random(rank);
        // Characters above U+FFFF take two UTF-16 units, so 25 of them are as long as 50
        // ideographs. Next leaves out its upper bound: 0x5200 from 0x4E00 ends at U+9FFF. A
        // stretch must not touch the surrogates, which ConvertFromUtf32 refuses.
        return string.Concat(Enumerable.Range(0, count).Select(_ => char.ConvertFromUtf32(first + random.Next(range))));
    }

    private static List<double> Time(Action<TestGame, FrameMeter> play, int density, int rows = 200, Func<int, string>? name = null)
    {
        // Amounts fall as ranks rise: rank 1 has 89999990000 and rank 2 has 89999980000.
        var entries = Enumerable.Range(1, rows).Select(rank => FakeBackend.MoneyEntry(rank, $"{9_000_000 - rank}0000", (name ?? PlainName)(rank)));
        using var game = TestGame.InMenu(arrange: backend => backend.Answer("leaderboard", FakeBackend.MoneyBoard(entries)));
        using var meter = new FrameMeter(game, density);
        // One frame is run and its time dropped, so that the first drawing of the menu doesn't
        // count.
        meter.Run(1);
        meter.Milliseconds.Clear();
        play(game, meter);
        return meter.Milliseconds;
    }

    /// <summary>
    /// The pointer moves from x = 100 to 700 by frame 60 and is back by frame 120, five times in
    /// one drag.
    /// </summary>
    private static void DragCarousel(TestGame game, FrameMeter meter) =>
        Drag(game, meter, new Vector2(100, 300), frame => new Vector2(600 * Swing(frame, period: 120), 0));

    private static void ScrollBoard(TestGame game, FrameMeter meter) => Scroll(game, meter, frame => 2500 * Swing(frame, period: 300));

    /// <summary>As fast, but never back over rows that were drawn before.</summary>
    private static void ScrollToNewRows(TestGame game, FrameMeter meter) => Scroll(game, meter, frame => 2500 * frame / 150f);

    /// <summary>
    /// Opening the board takes 30 frames, whose times are dropped. The distance is negated because
    /// the pointer moves up to bring later rows into view.
    /// </summary>
    private static void Scroll(TestGame game, FrameMeter meter, Func<int, float> distance)
    {
        meter.Tap(game.ButtonWith(Texts.Leaderboards), 30);
        meter.Milliseconds.Clear();
        Drag(game, meter, new Vector2(225, 650), frame => new Vector2(0, -distance(frame)));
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
            // 180 frames of 0.016 s let 2.88 s of game time pass before each answer, right or
            // wrong.
            meter.Run(180);
            meter.Tap(game.AnswerButton(question + 1), 120);
        }
    }

    private static void Drag(TestGame game, FrameMeter meter, Vector2 from, Func<int, Vector2> path)
    {
        // The pointer goes down before the timed frames and stays down, so a drag is the last
        // thing its scenario does.
        game.Stage.Input.PointerDown(from);
        meter.Run(600, frame => game.Stage.Input.PointerMove(from + path(frame)));
    }

    /// <summary>From 0 to 1 and back in so many frames.</summary>
    private static float Swing(int frame, int period) => (1 - MathF.Cos(2 * MathF.PI * frame / period)) / 2;
}
