/*
 * Breaks the network under a running game in two ways: systematically, with each fault on each
 * request of the journey, and at random, with about one request in eight failing during 8000
 * moves. Both tests end in AssertPromisesKept, which looks for a way back to the menu as a player
 * would and then checks log and coins. Faults is shared by the two, so a new entry is tried by
 * both.
 */
using Tumelin.Engine.Input;
using Tumelin.Engine.Net;

namespace Tumelin.Game.Tests;

/// <summary>Whatever the network does, the game keeps its promises: a way on, no coins lost, no secrets in the log, and no failure.</summary>
public sealed class FaultTests
{
    private static readonly string[] Secrets = ["-secret", Journey.PhoneNumber, TestGame.Settings.PartnerCode, TestGame.Settings.RegisterToken];

    /// <summary>The buttons with which a player gets back to the menu, the first that is within reach.</summary>
    private static readonly string[] WaysOn = [Texts.Retry, Texts.GotIt, Texts.NeverMind, "بازگشت به منو"];

    /// <summary>
    /// A null reply stands for no answer at all. Several faults carry an Echo of the request, so
    /// that logging an exception or a reply as it came would put the secrets into the log and be
    /// caught.
    /// </summary>
    private static readonly Dictionary<string, Func<WebCall, WebReply?>> Faults = new()
    {
        ["dropped connection"] = call => throw new HttpRequestException(HttpRequestError.ResponseEnded, Echo(call)),
        ["time-out"] = _ => null,
        ["500"] = call => Reply(new CompactJson().Add("echo", Echo(call)).ToString(), 500),
        ["HTML"] = call => Reply($"<html>{Echo(call)}</html>"),
        ["empty body"] = _ => Reply(""),
        ["array of scalars"] = _ => Reply("""[1,"two",null]"""),
        ["object of the wrong shape"] = _ => Reply("""{"id":[],"token":{},"errorCode":7,"packages":3,"question":[1],"leaderboard":{"a":1},"all_lottery":"x","profile":5,"release":[]}"""),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void Each_request_of_the_journey_survives(string fault)
    {
        var requests = Journey.Requests();
        // Trailing digits and picture names are trimmed so that requests differing only in an id
        // count as one kind. TrimEnd takes a set of characters, not a suffix. The number has to
        // change when the journey gains or loses a kind of request.
        Assert.Equal(17, requests.Select(call => $"{call.Method} {new Uri(call.Url).AbsolutePath.TrimEnd("0123456789.png".ToCharArray())}").Distinct().Count());

        Assert.All(requests, (_, position) =>
        {
            using var game = TestGame.Launch();
            // Matches by identity the one call at this position, so it depends on the backend
            // listing a call before it asks the route.
            game.Backend.Route(call => ReferenceEquals(call, game.Backend.Calls.ElementAtOrDefault(position)), Faults[fault]);
            // The count is checked before each step, so the step that makes the faulty request is
            // the last one run. Later steps would look for controls that the fault may have kept
            // away.
            foreach (var step in Journey.Steps(game).TakeWhile(_ => game.Backend.Calls.Count <= position))
            {
                step();
            }

            Assert.Equal(requests[position].Url, game.Backend.Calls[position].Url);
            AssertPromisesKept(game);
        });
    }

    [Fact]
    public void Random_taps_drags_and_typing_on_a_flaky_network_break_nothing()
    {
        using var game = TestGame.InMenu(coins: 2000);
        var random = new Random(1404);
        game.Backend.Route(_ => random.Next(8) == 0, call => Faults.Values.ElementAt(random.Next(Faults.Count))(call));
        string[] words = ["سلام", Journey.PhoneNumber, "۱۲", "a b", "\u200C", "😀", "\uD83D", "\u202E", "(", "\n"];

        for (var move = 0; move < 8000; move++)
        {
            // Aiming at controls gets far deeper into the game than blind taps would.
            var controls = game.Visible.Where(node => node.Get<Engine.Ui.Button>() is not null || node.Get<Engine.Ui.InputField>() is not null).Where(game.IsWithinReach).ToList();
            var point = controls.Count > 0 && random.Next(4) > 0 ? TestStage.CentreOf(controls[random.Next(controls.Count)]) : Anywhere();
            // Five of the twelve numbers, 7 to 11, fall through to a tap, the commonest move. The
            // name field is never given the first two words.
            Action act = random.Next(12) switch
            {
                0 => () => game.Drag(point, Anywhere() - point, fling: random.Next(2) == 0),
                1 => () => game.Stage.Input.Wheel(point, random.Next(-3, 4)),
                2 => () => game.Stage.Input.Type(game.Stage.Input.Focus == game.Menu.profileCanvas.userName ? words[random.Next(2, words.Length)] : words[random.Next(words.Length)]),
                3 => () => game.Stage.Input.Key((EditKey)random.Next(Enum.GetValues<EditKey>().Length), shift: random.Next(2) == 0),
                4 or 5 => () => game.Play(random.NextDouble() * 2),
                6 => () => game.Draw(0.5f).Dispose(),
                _ => () => game.Tap(point),
            };
            act();
        }

        game.Backend.Mend();
        // Proves that the random moves got deep enough to matter; without these requests the
        // checks below would say little.
        Assert.All([AnswerPost, "DecreaseCoin", "Update", "Step1", "archive", "WinnerResult"], path => Assert.NotEmpty(game.Backend.CallsTo(path)));
        AssertPromisesKept(game);

        Vector2 Anywhere() => new(random.Next(450), random.Next(800));
    }

    private static string Echo(WebCall call) => $"{call.Url} {string.Concat(call.Headers)} {call.Body}";

    private static void AssertPromisesKept(TestGame game)
    {
        // Each round taps the first way on that is within reach, or else the back button, or just
        // waits if there is neither. The single frame as long as the time-out ends requests that
        // are still pending.
        for (var move = 0; move < 12 && !IsOnMenu(game); move++)
        {
            if ((WaysOn.Select(game.ButtonWith).FirstOrDefault(button => button is not null) ?? game.ButtonWith(Icons.Back)) is { } way)
            {
                game.Tap(way);
            }

            game.Play(2);
            game.Frame(TestGame.Settings.TimeOut);
        }

        Assert.True(IsOnMenu(game), $"Stuck at: {string.Join(" | ", game.Texts)}");
        Assert.DoesNotContain(game.Log.Lines, line => Secrets.Any(line.Contains));
        // The label, the saved game and the backend must agree on the coins.
        Assert.Equal(($"{game.Backend.Coins}", game.Backend.Coins), (game.Menu.coinText.Text, game.Saved.coin));
    }

    private static bool IsOnMenu(TestGame game) => game.ButtonWith("دعوت") is not null;
}
