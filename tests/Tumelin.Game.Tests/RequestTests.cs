/*
 * Tests the request layer below the screens, and the picture cache. The same backend reply is
 * given to the different kinds of call at once, because they disagree on what an empty or refused
 * reply means to their caller.
 */
using Tumelin.Engine.Net;
using Tumelin.Game.Scripts.API;

namespace Tumelin.Game.Tests;

public sealed class RequestTests
{
    private const string Detail = """{"detail":"echo"}""";

    /// <summary>
    /// The words in the expected text stand for get, post, post with showExeption, put and the
    /// partner token, with a dash for null. An empty reply counts as success for the two posts,
    /// while a 400 yields its body only to the post with showExeption.
    /// </summary>
    [Theory]
    [InlineData(200, Detail, "echo echo echo echo True", 0)]
    [InlineData(200, "", "- success success - False", 1)]
    [InlineData(200, " \n", "- - - - True", 0)]
    [InlineData(200, "null", "- - - - True", 0)]
    [InlineData(200, "<html>echo</html>", "- - - - False", 5)]
    [InlineData(400, Detail, "- - echo - False", 5)]
    [InlineData(502, "<html>echo</html>", "- - - - False", 5)]
    public void Each_kind_of_call_yields_what_its_caller_expects_and_logs_nothing_the_server_said(int status, string body, string expected, int errorLines)
    {
        using var game = TestGame.InMenu();
        game.Backend.Answer("https://", body, status);
        var api = APIManager.Instance;

        Task<JsonTree?>[] calls =
        [
            api.GetRequest(api.baseGameUrl, "echo"),
            api.PostRequest(api.baseGameUrl, "echo", "{}"),
            api.PostRequest(api.baseGameUrl, "echo", "{}", showExeption: true),
            api.PutRequest("echo", "{}"),
        ];
        var partnerToken = api.GetWelkastoToken();
        game.Frame();

        Assert.Equal(expected, $"{string.Join(' ', calls.Select(Outcome).Select(reply => reply?["detail"].Text ?? reply?.Text ?? "-"))} {Outcome(partnerToken)}");
        Assert.Equal(errorLines, game.Log.Errors.Count(line => line.StartsWith("Request Exception: ", StringComparison.Ordinal)));
        // Both the reply and the requested path contain this word, so neither may turn up in the
        // log.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("echo"));
    }

    [Fact]
    public void The_picture_cache_drops_what_was_used_longest_ago()
    {
        var cache = new DataController.LRUCache<char, int>(3);
        "abc".ToList().ForEach(key => cache.Add(key, 1));

        // Reading a and adding b again both count as use, which leaves c as the oldest entry.
        // Adding d to the full cache of three therefore drops c, and b keeps its new value 2.
        cache.TryGet('a', out _);
        cache.Add('b', 2);
        cache.Add('d', 1);

        Assert.Equal([1, 2, 0, 1], "abcd".Select(key => cache.TryGet(key, out var value) ? value : 0));
    }

    /// <summary>
    /// Throws for a call that is pending or has failed, so a request that needs more than the one
    /// frame fails the test instead of blocking it.
    /// </summary>
    private static T Outcome<T>(Task<T> call) => call.IsCompletedSuccessfully ? call.Result : throw new InvalidOperationException("The call is still running.");
}
