/*
 * Shows an avatar with its price and sells it to the player. OnChooseButton checks that no other
 * choice is pending and that there are enough coins, then Choose takes the coins through the
 * backend and Wear puts the avatar on. The carousel's context carries the pending flag, so it
 * holds for all cells at once.
 */
namespace Tumelin.Game.Carousel.Avatar;

/// <summary>One avatar on offer.</summary>
public sealed class AvatarItem : ScrubbedCell<int, AvatarScroller.Context>
{
    private const int Price = 15;

    public required Image avatar { get; init; }

    public required Label avatarCost { get; init; }

    public required Button chooseBtn { get; init; }

    /// <summary>Stands in place of the button on the player's current avatar.</summary>
    public required Label buyedText { get; init; }

    public int avatarID { get; private set; }

    public override void UpdateContent(int item, int index) => UpdateUI(item);

    public void UpdateUI(int avatarId)
    {
        avatarID = avatarId;
        avatar.Sprite = Avatars.Picture(avatarId);
        avatarCost.Text = $"{Price}";
        buyedText.Node.Active = avatarId == SaveSystem.Player.avatarId;
        chooseBtn.Node.Active = !buyedText.Node.Active;
    }

    public void OnChooseButton()
    {
        // A cell without a context is turned away here as well.
        if (Context is not { IsChoosing: false } chooser)
        {
            return;
        }

        // Exactly 15 coins are enough; 14 open the popup.
        if (SaveSystem.Player.coin < Price)
        {
            MenuCanvas.Instance.OpenNotEnougCoinPupUp();
            return;
        }

        // Cells are reused while the request is out, so the number travels with the choice.
        Run(Choose(avatarID, chooser));
    }

    private static async Task Choose(int chosen, AvatarScroller.Context chooser)
    {
        // Set before the first await, so that a second press meets the flag while the request is
        // out.
        chooser.IsChoosing = true;
        try
        {
            if (await ProfileAPI.Instance.DecreaseCoin(Price))
            {
                await Wear(chosen);
            }
            else
            {
                Notice.ConnectionFailed();
            }
        }
        finally
        {
            // In a finally block because an exception would otherwise leave every cell refusing
            // choices.
            chooser.IsChoosing = false;
        }
    }

    /// <summary>
    /// Runs only after the coins are taken. The avatar is saved and shown locally before the
    /// profile request, whose result decides only whether the success toast appears.
    /// </summary>
    private static async Task Wear(int chosen)
    {
        SaveSystem.Instance.gameData.SetAvatar(chosen);
        SaveSystem.Instance.Save();
        ProfileCanvas.Instance.ShowDefaultProfileInfo();
        MenuCanvas.Instance.ShowBalance();
        // Refilling the list makes the cells compare themselves with the player's avatar again, so
        // this has to follow SetAvatar.
        MenuCanvas.Instance.avatarScrollViiew.Initilize();
        if (await ProfileAPI.Instance.ProfileUpdate(SignedEnvelope.ForUpdate(new CompactJson().Add(ProfileAPI.AvatarKey, chosen))))
        {
            Notice.Success("آواتار جدید مبارک!");
        }
    }
}
