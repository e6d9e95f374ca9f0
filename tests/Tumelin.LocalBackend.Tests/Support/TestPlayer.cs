/*
 * Plays the part of the game's client for the tests. JoinAsync registers a device for a profile
 * token and exchanges that for a game token, and the other methods send one of the two, depending
 * on the service. Methods returning a Reply leave the status to the caller, so refusals can be
 * tested, while those returning a value throw unless the status is 200. The current server's
 * address is looked up at each call, so a player goes on working after a restart.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumelin.LocalBackend.Tests.Support;

/// <summary>A registered player who makes the game's requests.</summary>
public sealed class TestPlayer(BackendTest backend, string profileToken, string gameToken)
{
    public string ProfileToken => profileToken;

    public string GameToken => gameToken;

    /// <summary>
    /// The game service takes its token in this header, while the profile service takes the other
    /// one in a header named token.
    /// </summary>
    private (string, string) Authorization => ("Authorization", "token " + gameToken);

    public static async Task<TestPlayer> JoinAsync(BackendTest backend, string deviceId)
    {
        // A new device has no token of its own yet, so the shared registration token goes into the
        // envelope. UpdateAsync puts the player's profile token there instead.
        var registration = Envelope.Sign(Envelope.Registration(deviceId), backend.Options.RegisterToken, backend.Options.SecretKey);
        var profileToken = (await backend.SendAsync(HttpMethod.Post, backend.Server.ProfileUrl + "Profile/Register", registration)).Json.Text("token");
        var exchange = JsonSerializer.Serialize(new { organization_token = profileToken, organization = 3 });
        var gameToken = (await backend.SendAsync(HttpMethod.Post, backend.Server.GameUrl + "api/v1/auth/third-party/", exchange)).Json.Text("token");
        var player = new TestPlayer(backend, profileToken, gameToken);
        // The result isn't used, but joining fails here if the new profile can't be read.
        await player.ProfileAsync();
        return player;
    }

    public async Task<JsonNode> ProfileAsync() =>
        (await backend.GetAsync(backend.Server.ProfileUrl + "Profile/GetInfo", ("token", profileToken))).Json;

    public async Task<int> CoinsAsync() => (await ProfileAsync()).Number("tblProfile_Gem");

    /// <summary>
    /// The amount travels as a header of a GET request, not in the address or a body.
    /// </summary>
    public Task<Reply> PayAsync(string amount) =>
        backend.GetAsync(backend.Server.ProfileUrl + "Profile/DecreaseCoin", ("amount", amount), ("token", profileToken));

    public Task<Reply> UpdateAsync(string data) =>
        backend.SendAsync(HttpMethod.Put, backend.Server.ProfileUrl + "Profile/Update", Envelope.Sign(data, profileToken, backend.Options.SecretKey));

    public Task<Reply> GetAsync(string path) => backend.GetAsync(backend.Server.GameUrl + path, Authorization);

    public Task<Reply> PostAsync(string path, string body) => backend.SendAsync(HttpMethod.Post, backend.Server.GameUrl + path, body, Authorization);

    public async Task<JsonNode> LeagueAsync(int id) => (await GetAsync($"api/v1/quiz/leagues/{id}")).Json;

    public async Task<int> PiggyBankAsync(int leagueId) => (await LeagueAsync(leagueId)).Number("piggy_bank.collected_cash");

    public async Task<JsonNode> MoneyBoardAsync(int leagueId) => (await GetAsync($"api/v1/stats/leaderboard/{leagueId}?subject=user&period=total")).Json;

    public async Task<JsonNode> ArchiveAsync(int leagueId) => (await GetAsync($"api/v1/auth/archive/?league_id={leagueId}")).Json.At("profile");

    /// <summary>
    /// With two dollar signs, double braces insert a value and single ones are plain text: package
    /// 101 gives {"package":101}.
    /// </summary>
    public Task<Reply> StartAsync(int packageId) => PostAsync("api/v2/quiz/start/", $$"""{"package":{{packageId}}}""");

    public Task<Reply> QuestionAsync(int roundId) => GetAsync($"api/v2/quiz/questions/{roundId}");

    /// <summary>
    /// Three dollar signs are needed because the JSON itself ends in two closing braces.
    /// </summary>
    public Task<Reply> AnswerAsync(int roundId, int answer) =>
        PostAsync($"api/v2/quiz/questions/{roundId}/", $$$"""{"answer":{{{answer}}},"total_seconds":-1,"extra":{"username":null,"avatarId":30}}""");

    /// <summary>Plays a whole round: the first answers right, then wrong ones and time-outs in turn.</summary>
    public async Task<PlayedRound> PlayAsync(int packageId, int correct = int.MaxValue)
    {
        var id = (await StartAsync(packageId)).Json.Number("id");
        var questions = new List<JsonNode>();
        var reply = (await QuestionAsync(id)).Json;
        // Each answer's reply brings either the next question or the end. The one that stops the
        // loop also holds the final counts read below.
        while (!reply.At("end").GetValue<bool>())
        {
            var right = reply.Number("question.qanswer");
            // The wrong choice is the next answer in a circle: 2 gives 3, and 4 gives 1, so it
            // never equals the right one. A 5 lies outside the four answers and stands for a
            // time-out. The count of earlier questions decides which is used.
            var miss = questions.Count % 2 == 0 ? (right % 4) + 1 : 5;
            questions.Add(reply.At("question"));
            // The current question is already in the list, so its count starts at 1. With correct
            // at 3, questions 1 to 3 are answered right; with 0, none is.
            reply = (await AnswerAsync(id, questions.Count <= correct ? right : miss)).Json;
        }

        return new PlayedRound(id, questions, reply.Number("end_game_data.correct"), reply.Number("end_game_data.score"));
    }
}
