namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>Runs the start-up chain: the player, both tokens, the leagues, and then the menu.</summary>
public sealed class SplashCanvas : Component
{
    private const float FillSeconds = 0.5f;
    private const float RetrySeconds = 1;
    private const float LingerSeconds = 2;

    public static SplashCanvas Instance { get; private set; } = null!;

    public required Node retryPanel { get; init; }

    public required Image loadImage { get; init; }

    private static APIManager Api => APIManager.Instance;

    private static GameData Data => SaveSystem.Instance.gameData;

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; anything else is logged and gives white.</summary>
    public static SKColorF GetColorFromHex(string? hex)
    {
        if (hex is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
        {
            Log.Error($"Failed to convert hex string to color: {hex}");
            return SKColors.White;
        }

        var channels = Convert.FromHexString(digits.Length < 6 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits);
        return new SKColor(channels[0], channels[1], channels[2], channels is [_, _, _, var alpha] ? alpha : byte.MaxValue);
    }

    public static async Task<bool> GetGameTokenByProfileToken()
    {
        var body = new CompactJson().Add("organization_token", Data.GetProfileToken()).Add("organization", APIManager.Organization);
        if (await Api.PostRequest(Api.baseGameUrl, Api.authenticateUrl, body.ToString()) is not { } reply)
        {
            return false;
        }

        Data.GetGameDatabase().gameToken = reply["token"].Text ?? "";
        return true;
    }

    public static async Task<bool> GetLegueData()
    {
        var leagues = (await QuizBackend.Get(Api.leagueListUrl))?.Items.Select(ReadLeague).ToList();
        if (leagues is null || leagues.Contains(null))
        {
            return false;
        }

        // All or none, or the retry would add the first leagues a second time.
        DataController.Instance.leagueStatuses.AddRange(leagues.OfType<League>());
        return true;
    }

    public void FetchData() => Run(RunChain());

    public void OnRetryButton() => Run(Retry());

    protected override void OnCreate() => Instance = FirstOrThis(Instance);

    protected override void OnStart() => FetchData();

    private static League? ReadLeague(JsonTree league) => ReadStatus(league["status"]) is not { } status ? null : new League
    {
        id = league["id"].AsInt,
        title = league["title"].Text,
        description = league["description"].Text,
        moneyTarget = league["target"].AsInt,
        time = league["time_left"].AsFloat,
        useTimer = !league["time_left"].IsNull,
        status = status,
        firstColor = GetColorFromHex(league["first_color"].Text),
        secondColor = GetColorFromHex(league["second_color"].Text),
        thirdColor = GetColorFromHex(league["third_color"].Text),
    };

    private static LeagueStatus? ReadStatus(JsonTree status) => status.IsNull ? LeagueStatus.OnGoing : status.Text?.Trim().ToUpperInvariant() switch
    {
        "ONGOING" => LeagueStatus.OnGoing,
        "NOT_STARTED" => LeagueStatus.Not_Started,
        _ => null,
    };

    private static Task<bool> GetPartnerToken()
    {
        Log.Info("Profile ready");
        return Api.GetWelkastoToken();
    }

    private async Task Retry()
    {
        Log.Info("Retry");
        retryPanel.Active = false;
        await Wait(RetrySeconds);
        FetchData();
    }

    private async Task RunChain()
    {
        var ready = false;
        try
        {
            ready = await LoadPlayer()
                && await Step(0.3f, GetPartnerToken)
                && await Step(0.5f, GetGameTokenByProfileToken, "GetGameTokenByProfileToken")
                && await Step(0.6f, GetLegueData, "GetLegueData");
        }
        finally
        {
            // A step that throws has failed like any other.
            retryPanel.Active = !ready;
        }

        if (ready)
        {
            loadImage.FillTo(0.8f, FillSeconds);
            await Wait(LingerSeconds);
            Stage.LoadScene(Stage.SceneIndex + 1);
        }
    }

    private async Task<bool> LoadPlayer()
    {
        var profile = ProfileAPI.Instance;
        if (Data.GetProfileToken() is not "" && await Step(0.1f, profile.ProfileInfo, "ProfileInfo"))
        {
            return true;
        }

        // There never was a token, or it was refused and dropped just now.
        return Data.GetProfileToken() is "" && await Step(0.1f, profile.ProfileInsert);
    }

    private async Task<bool> Step(float fill, Func<Task<bool>> step, string? successLine = null)
    {
        loadImage.FillTo(fill, FillSeconds);
        var succeeded = await step();
        if (succeeded && successLine is not null)
        {
            Log.Info(successLine);
        }

        return succeeded;
    }
}
