using System.Net;

namespace Tumelin.Game.Scripts.API;

/// <summary>The game's one door to its two backends. No failure escapes it: it is logged, and the caller gets null.</summary>
public sealed class APIManager(GameSettings settings) : Component
{
    /// <summary>The number under which the quiz backend knows the game's publisher.</summary>
    public const int Organization = 3;

    public static APIManager Instance { get; private set; } = null!;

    public string baseGameUrl { get; } = settings.BaseGameUrl;

    public string baseProfileUrl { get; } = settings.BaseProfileUrl;

    public string leagueListUrl { get; } = "api/v1/quiz/leagues/";

    public string archiveUrl { get; } = "api/v1/auth/archive/?league_id=";

    public string baseMoneyLeaderboardUrl { get; } = "api/v1/stats/leaderboard/";

    public string endLeaderboardUrl { get; } = "?subject=user&period=total";

    public string baseChanceLeaderboardUrl { get; } = "Profile/LotteryChance";

    public string baseWinLeaderboardUrl { get; } = "Profile/WinnerResult";

    public string authenticateUrl { get; } = "api/v1/auth/third-party/";

    public string startPackageUrl { get; } = "api/v2/quiz/start/";

    public string questionUrl { get; } = "api/v2/quiz/questions/";

    public string phonenumberStep1 { get; } = "Authentication/Step1/";

    public string phonenumberStep2 { get; } = "Authentication/Step2";

    /// <summary>Seconds for a whole exchange.</summary>
    public int timeOut { get; } = settings.TimeOut;

    /// <summary>The partner platform's token.</summary>
    public string? Token { get; private set; }

    /// <param name="onUnauthorized">Runs when the backend says that it doesn't know the sender.</param>
    public async Task<JsonTree?> GetRequest(
        string baseUrl, string endpoint, IReadOnlyList<string>? headerName = null, IReadOnlyList<string>? header = null, Action? onUnauthorized = null)
    {
        var reply = await Send(JsonCall(HttpMethod.Get, baseUrl + endpoint, "", headerName, header));
        if (reply.Status == HttpStatusCode.Unauthorized)
        {
            onUnauthorized?.Invoke();
        }

        return Read(reply);
    }

    /// <param name="showExeption">Yields a failed request's body too, for the backend's own words of refusal.</param>
    /// <returns>The text "success" when the server accepts and says nothing.</returns>
    public async Task<JsonTree?> PostRequest(
        string baseUrl, string endpoint, string jsonData, IReadOnlyList<string>? headerName = null, IReadOnlyList<string>? header = null, bool showExeption = false)
    {
        var reply = await Send(JsonCall(HttpMethod.Post, baseUrl + endpoint, jsonData, headerName, header));
        return reply switch
        {
            { Succeeded: true, Body: [] } => JsonTree.FromText("success"),
            { Succeeded: false } when showExeption => TryParse(reply, out var refusal) ? refusal : null,
            _ => Read(reply),
        };
    }

    public async Task<JsonTree?> PutRequest(string endpoint, string jsonData) =>
        Read(await Send(JsonCall(HttpMethod.Put, baseProfileUrl + endpoint, jsonData, null, null)));

    public async Task<bool> GetWelkastoToken()
    {
        Log.Info("GetWelkastoToken");
        var form = WebCall.PostForm(
            baseGameUrl + authenticateUrl,
            ("organization_token", $"token {settings.PartnerCode}{Device.UniqueId}"),
            ("organization", $"{Organization}"));
        Log.Info("www form succes");

        var reply = await Send(form with { Headers = [("organization", $"{Organization}")] });
        if (reply is { Succeeded: true, Body: [] })
        {
            LogFailure("The reply is empty");
            return false;
        }

        if (!reply.Succeeded || !TryParse(reply, out var tree))
        {
            return false;
        }

        if (tree is null)
        {
            Log.Info("NO DATA");
        }
        else
        {
            Token = tree["token"].Text;
        }

        return true;
    }

    protected override void OnCreate() => Instance = KeepOnlyFirst(Instance);

    private static WebCall JsonCall(HttpMethod method, string url, string body, IReadOnlyList<string>? headerName, IReadOnlyList<string>? header) =>
        new(method, url) { ContentType = "application/json", Body = body, Headers = [.. (headerName ?? []).Zip(header ?? [])] };

    private static JsonTree? Read(WebReply reply) => reply.Succeeded && TryParse(reply, out var tree) ? tree : null;

    private static bool TryParse(WebReply reply, out JsonTree? tree)
    {
        try
        {
            tree = JsonTree.Parse(reply.Text);
            return true;
        }
        catch (FormatException failure)
        {
            // A failed request has had its line already.
            if (reply.Succeeded)
            {
                LogFailure(failure.Message);
            }

            tree = null;
            return false;
        }
    }

    // Never the address or the reply's body: either can hold a token or a phone number.
    private static void LogFailure(string message) => Log.Error($"Request Exception: {message}");

    private async Task<WebReply> Send(WebCall call)
    {
        var reply = await Stage.Web.Send(call with { Timeout = TimeSpan.FromSeconds(timeOut) });
        if (reply.Error is { } error)
        {
            LogFailure(error);
        }

        return reply;
    }
}
