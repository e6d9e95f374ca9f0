namespace Tumelin.Game.Scripts.Ui.CanvasItem;

/// <summary>A package's card, and the way from it to the start popup.</summary>
public sealed class PackageItem : Component
{
    public required Node lockPanel { get; init; }

    public required Label titleText { get; init; }

    public required Label questionLimitText { get; init; }

    public required Label questionValueText { get; init; }

    public required Label entryMoneyText { get; init; }

    public required Label totalQuestionText { get; init; }

    public required Image background { get; init; }

    public required Image icon { get; init; }

    public required Button button { get; init; }

    public LeaguePackage leaguePackage { get; private set; }

    private static MenuCanvas Menu => MenuCanvas.Instance;

    public void Initialize(LeaguePackage package, Sprite background)
    {
        leaguePackage = package;
        this.background.Sprite = background;
        icon.Sprite = package.icon;
        titleText.Text = package.title ?? "";
        questionValueText.Text = $"ارزش هر سوال {MenuCanvas.TrimNumber($"{package.reward}")}{Texts.Toman} ";
        totalQuestionText.Text = $"{package.totalQuestions}  {Texts.Question}";
        questionLimitText.Text = $"حداقل {package.rewardLimit}سوال درست";
        entryMoneyText.Text = package.price > 0 ? $"{package.price}{Texts.Coin}" : "رایگان";
        if (package.canStart)
        {
            SetPackageLock();
        }
    }

    public void SetPackageLock() => lockPanel.Active = true;

    public void OnPakcage()
    {
        if (leaguePackage.canStart)
        {
            Menu.OpenErrorPupUp(leaguePackage.canstartDescription ?? "");
        }
        else if (leaguePackage.price > 0)
        {
            Menu.ShowPurchasePanel(leaguePackage.price, () => Run(PurchasePackage()));
        }
        else
        {
            Menu.StartPackagePupUp(leaguePackage);
        }
    }

    /// <summary>When the payment isn't confirmed, the pay popup stays for another try.</summary>
    public async Task PurchasePackage()
    {
        if (SaveSystem.Player.coin < leaguePackage.price)
        {
            Menu.OpenNotEnougCoinPupUp();
            Menu.HidePurchasePanel();
        }
        else if (await Menu.UpdateCoin(leaguePackage.price, increace: false))
        {
            Menu.StartPackagePupUp(leaguePackage);
            Menu.HidePurchasePanel();
        }
    }
}
