namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>A league's packages and its piggy bank.</summary>
public sealed class PackageCanvas : Component
{
    public required Template<PackageItem> CardTemplate { get; init; }

    public required Node packageContent { get; init; }

    public required ScrollArea packageScroll { get; init; }

    public required Label collectedMoney { get; init; }

    public required Label maxMoney { get; init; }

    public required Slider collectedMoneyFill { get; init; }

    /// <summary>The cards take these in turn.</summary>
    public required IReadOnlyList<Sprite> packageBackgrounds { get; init; }

    private static List<LeaguePackage> Packages => DataController.Instance.currentPackages;

    /// <summary>Refills the store's packages and waits for all their pictures, which download side by side.</summary>
    public static async Task<bool> GetLeaguePackage(int leagueId)
    {
        Packages.Clear();
        if (await QuizBackend.GetLeague(leagueId) is not { IsObject: true } league || league["id"].AsInt != leagueId || !league["packages"].IsListOfObjects)
        {
            return false;
        }

        foreach (var package in league["packages"].Items)
        {
            Packages.Add(ReadPackage(package));
            Log.Info($"leagueDatail{package["can_start"].Text}");
        }

        await Task.WhenAll(Enumerable.Range(0, Packages.Count).Select(SetImage));
        return true;
    }

    public static async Task SetImage(int index)
    {
        var package = Packages[index];
        if (package.imageUrl is not (null or "null") && await DataController.Instance.LoadImageFromURLAsync(package.imageUrl) is { } icon)
        {
            Packages[index] = package with { icon = icon };
        }
    }

    public async Task<bool> Initialize(int leagueId)
    {
        packageScroll.Position = 0;
        if (!await GetLeaguePackage(leagueId))
        {
            return false;
        }

        Helper.DestroyChildren(packageContent);
        foreach (var (i, package) in Packages.Index())
        {
            CardTemplate.Instantiate(packageContent).Initialize(package, packageBackgrounds[i % packageBackgrounds.Count]);
        }

        return await SetWallet(leagueId);
    }

    public async Task<bool> SetWallet(int leagueId)
    {
        if (await QuizBackend.GetLeague(leagueId) is not { IsObject: true } league)
        {
            return false;
        }

        var (cash, target) = (league["piggy_bank"]["collected_cash"], league["target"].AsInt);
        collectedMoney.Text = MenuCanvas.TrimNumber(cash.GivenText ?? "0");
        maxMoney.Text = MenuCanvas.TrimNumber($"{target}");
        collectedMoneyFill.Value = target > 0 ? cash.AsFloat / target : 0;
        return true;
    }

    private static LeaguePackage ReadPackage(JsonTree package)
    {
        var (setting, stats, lockReason) = (package["setting"], package["stats"], package["can_start_status"]["message"]);
        return new LeaguePackage
        {
            id = package["id"].AsInt,
            title = package["title"].Text,
            totalQuestions = package["total_questions"].AsInt,
            startAmount = setting["start_amount"].AsInt,
            reward = setting["score_reward"].AsInt,
            timeLimit = setting["time_limit"].AsInt,
            rewardLimit = setting["correct_question_for_reward_count"].AsInt,
            correctAnswer = stats["correct"].AsInt,
            wrongAnswer = stats["wrong"].AsInt,
            price = package["coin_amount"].AsInt,
            canstartDescription = lockReason.Text ?? "",
            canStart = !lockReason.IsMissing,
            imageUrl = package["image"].Text,
        };
    }
}
