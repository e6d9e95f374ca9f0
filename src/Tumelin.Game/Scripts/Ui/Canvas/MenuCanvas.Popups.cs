/*
 * Leads the player from a chosen package towards a round and handles the ways it can stall. The
 * chosen package goes into DataController, where the round's start, its question counter and its
 * result panel read it. The pay popup and the retry control each keep one callback, which the next
 * caller replaces.
 */
namespace Tumelin.Game.Scripts.Ui.Canvas;

// The popups on the way into a round, and the retry control.
public sealed partial class MenuCanvas
{
    /// <summary>
    /// Stays set after the popup is hidden, until the next ShowPurchasePanel replaces it.
    /// </summary>
    private Action? purchaseAction;
    private Action? retryAction;

    /// <summary>The start popup.</summary>
    public required Node questSelectionPanel { get; init; }

    public required Label questSelectionPanelAwardText { get; init; }

    /// <summary>The pay popup.</summary>
    public required Node questionPurchasePanel { get; init; }

    public required Label packageAmount { get; init; }

    public required Node errorPupUp { get; init; }

    public required Label errorDescription { get; init; }

    public required Node notEnougCoinPupUp { get; init; }

    public required Node retryButton { get; init; }

    /// <summary>The last callback given to <see cref="OpenNotEnougCoinPupUp"/>. The popup itself doesn't run it.</summary>
    public Action? notEnoughCoin { get; private set; }

    public void OpenErrorPupUp(string message)
    {
        PopIn(errorPupUp);
        errorDescription.Text = message;
    }

    public void StartPackagePupUp(LeaguePackage package)
    {
        // Must be stored before OnStartPackage runs, since StartPackage posts this package's id.
        DataController.Instance.currentPackage = package;
        // Groups the digits, so a reward of 25000 reads "25,000".
        questSelectionPanelAwardText.Text = TrimNumber($"{package.reward}");
        questSelectionPanel.Active = true;
    }

    public void ShowPurchasePanel(int price, Action purchaseAction)
    {
        this.purchaseAction = purchaseAction;
        questionPurchasePanel.Active = true;
        packageAmount.Text = $"{price}{Texts.Coin}";
    }

    public void HidePurchasePanel() => questionPurchasePanel.Active = false;

    /// <summary>
    /// Runs the action but leaves the popup open; closing it takes a call to HidePurchasePanel.
    /// </summary>
    public void OnPurchasePackage() => purchaseAction?.Invoke();

    public void OpenNotEnougCoinPupUp(Action? notEnoughCoin = null)
    {
        notEnougCoinPupUp.Active = true;
        // A call without a callback keeps the earlier one instead of clearing it.
        this.notEnoughCoin = notEnoughCoin ?? this.notEnoughCoin;
    }

    public void CloseNotEnoghCoinPupUp() => notEnougCoinPupUp.Active = false;

    public void SetRetryButton(Action action)
    {
        retryButton.Active = true;
        retryAction = action;
    }

    public void OnRetryButton()
    {
        // Hidden before the action runs, because the action may fail and show the control again;
        // hiding it afterwards could remove that new offer.
        retryButton.Active = false;
        retryAction?.Invoke();
    }

    /// <summary>Leaves a round whose answer the backend will never take.</summary>
    public void OnGiveUpButton()
    {
        // A failed answer post leaves the loading overlay up, so it has to be lowered here or it
        // would cover the menu. OnBackButton then marks the round as left, which makes a late
        // reply be ignored.
        retryButton.Active = loadingPanel.Active = false;
        gameCanvas.OnBackButton();
    }
}
