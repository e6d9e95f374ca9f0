/*
 * Sends the local backend wrong keys, swapped tokens and malformed input, and checks that it
 * refuses them and keeps its state. JoinAsync registers a player and yields a TestPlayer that
 * holds two tokens, one for the profile backend and one for the game backend. The signed profile
 * calls go through Envelope, which takes the data, a token and a key, so a test can get one of
 * them wrong at a time. Where a call needs a round, the round is started first with the right
 * tokens, so that nothing but the token can be the cause of the refusal.
 */
using System.Net;

namespace Tumelin.LocalBackend.Tests;

public sealed class AccessTests : BackendTest
{
    [Fact]
    public async Task Signed_calls_need_the_right_key_and_token()
    {
        var player = await JoinAsync();
        var registration = Envelope.Registration("device-2");
        const string rename = """{"tblProfile_UserName":"دزد"}""";
        (HttpMethod Method, string Path, string Body)[] forgeries =
        [
            (HttpMethod.Post, "Profile/Register", Envelope.Sign(registration, Options.RegisterToken, "another key")),
            (HttpMethod.Post, "Profile/Register", Envelope.Sign(registration, "987654321", Options.SecretKey)),
            (HttpMethod.Put, "Profile/Update", Envelope.Sign(rename, player.ProfileToken, "another key")),
            (HttpMethod.Put, "Profile/Update", Envelope.Sign(rename, player.GameToken, Options.SecretKey)),
        ];

        foreach (var (method, path, body) in forgeries)
        {
            Assert.Equal(HttpStatusCode.Unauthorized, (await SendAsync(method, Server.ProfileUrl + path, body)).Status);
        }

        // The default name is still there, so the refused renames left no trace.
        Assert.Equal("IDdevi", (await player.ProfileAsync()).Text("tblProfile_UserName"));
    }

    /// <summary>
    /// The accepted token is the word token, a space, the code abcde and the device id. Turning the
    /// code round or leaving out everything after the first word must fail.
    /// </summary>
    [Theory]
    [InlineData("token abcdedevice-1", HttpStatusCode.OK)]
    [InlineData("token edcbadevice-1", HttpStatusCode.Unauthorized)]
    [InlineData("token", HttpStatusCode.Unauthorized)]
    public async Task The_partner_token_needs_the_partner_code(string organizationToken, HttpStatusCode expected)
    {
        using var form = new FormUrlEncodedContent([new("organization_token", organizationToken), new("organization", "3")]);

        var reply = await SendAsync(HttpMethod.Post, Server.GameUrl + "api/v1/auth/third-party/", form, ("organization", "3"));

        Assert.Equal(expected, reply.Status);
    }

    [Fact]
    public async Task Each_backend_takes_only_its_own_token()
    {
        var player = await JoinAsync();
        var roundId = (await player.StartAsync(Ids.FreePackage)).Json.Number("id");
        // Both tokens are genuine and only change places, so a backend that merely checked whether
        // a token exists somewhere would let these calls pass.
        var swapped = new TestPlayer(this, profileToken: player.GameToken, gameToken: player.ProfileToken);

        var replies = await Task.WhenAll(
            GetAsync(Server.ProfileUrl + "Profile/GetInfo"),
            GetAsync(Server.GameUrl + "api/v1/quiz/leagues/"),
            swapped.PayAsync("1"),
            swapped.PostAsync("api/v1/auth/third-party/", $$"""{"organization_token":"{{player.GameToken}}","organization":3}"""),
            swapped.GetAsync("api/v1/quiz/leagues/1"),
            swapped.GetAsync("api/v1/stats/leaderboard/1"),
            swapped.GetAsync("api/v1/auth/archive/?league_id=1"),
            swapped.StartAsync(Ids.FreePackage),
            swapped.QuestionAsync(roundId),
            swapped.AnswerAsync(roundId, 1));

        Assert.All(replies, reply => Assert.Equal(HttpStatusCode.Unauthorized, reply.Status));
    }

    [Fact]
    public async Task Bad_input_is_refused_and_changes_nothing()
    {
        var player = await JoinAsync();
        var roundId = (await player.StartAsync(Ids.FreePackage)).Json.Number("id");
        var question = await player.QuestionAsync(roundId);
        // The list covers broken JSON, wrong root types, deep nesting, numbers out of range or
        // beyond 32 bits, wrong value types and a lone surrogate. The padded answer would be valid
        // for the round but for its 20,000 spaces, so its size alone must refuse it.
        string[] bodies =
        [
            "", "{", "null", "[]", "{}", new string('[', 500), """{"answer":1}""" + new string(' ', 20_000),
            """{"answer":0,"package":0,"data":null}""", """{"answer":6,"package":99999999999,"organization":3}""",
            """{"answer":"1","package":1.5,"data":"\ud800","DeviceID":"\ud800"}""",
        ];
        string[] paths = ["api/v1/auth/third-party/", "api/v2/quiz/start/", $"api/v2/quiz/questions/{roundId}/"];
        string[] profilePaths = ["Profile/Register", "Authentication/Step2"];
        string[] ids = ["0", "99", "-1", "99999999999", "1%20OR%201=1"];

        // Ten bodies on five paths and five ids on three make 65 calls, sent side by side.
        var replies = await Task.WhenAll(
        [
            .. from body in bodies from path in paths select player.PostAsync(path, body),
            .. from body in bodies from path in profilePaths select SendAsync(HttpMethod.Post, Server.ProfileUrl + path, body),
            .. ids.Select(id => player.GetAsync($"api/v1/quiz/leagues/{id}")),
            .. ids.Select(id => player.GetAsync($"api/v1/auth/archive/?league_id={id}")),
            .. ids.Select(id => GetAsync($"{Server.ProfileUrl}Profile/LotteryChance?tblProfile_ID={id}")),
        ]);

        // A status of 500 or above would mean that the input got as far as an unhandled error.
        Assert.All(replies, reply => Assert.InRange((int)reply.Status, 400, 499));
        // The same question is still open, so none of the bodies was taken as an answer.
        Assert.Equal(question, await player.QuestionAsync(roundId));
    }
}
