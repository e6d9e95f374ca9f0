using Tumelin.Game.Carousel.Avatar;

namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>The hub of the menu scene. It opens the other screens and lends them its popups and its loading overlay.</summary>
public sealed partial class MenuCanvas(GameSettings settings) : Component
{
    private const string TutorialShownKey = "isTutorialShow";

    public static MenuCanvas Instance { get; private set; } = null!;

    public required Label coinText { get; init; }

    public required Image avatar { get; init; }

    public required OnBoardingCanvas onBoadringCanvas { get; init; }

    public required AvatarScroller avatarScrollViiew { get; init; }

    /// <summary>Covers everything while a request runs, which is what keeps a second one from starting.</summary>
    public required Node loadingPanel { get; init; }

    public static Sprite? GetProfilePicture() => Avatars.Picture(SaveSystem.Player.avatarId);

    /// <summary>Groups a number's whole digits in threes; its sign and its fraction stay as they are.</summary>
    public static string TrimNumber(string number)
    {
        var start = number is ['-' or '+', ..] ? 1 : 0;
        var digits = number.Skip(start).TakeWhile(char.IsDigit).ToArray();
        var groups = digits.Select((digit, i) => i > 0 && (digits.Length - i) % 3 == 0 ? $",{digit}" : $"{digit}");
        return number[..start] + string.Concat(groups) + number[(start + digits.Length)..];
    }

    /// <summary>Pays under the overlay, and tells the player when the backend didn't confirm it.</summary>
    /// <param name="increace">Always false: the profile backend has no way to add coins.</param>
    public async Task<bool> UpdateCoin(int amount, bool increace)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(increace, false);
        if (!await WhileLoading(() => ProfileAPI.Instance.DecreaseCoin(amount)))
        {
            Notice.ConnectionFailed();
            return false;
        }

        ShowBalance();
        return true;
    }

    public void ShowBalance() => coinText.Text = $"{SaveSystem.Player.coin}";

    /// <summary>Shows the overlay for as long as the work takes, however it ends.</summary>
    public async Task<T> WhileLoading<T>(Func<Task<T>> work)
    {
        loadingPanel.Active = true;
        try
        {
            return await work();
        }
        finally
        {
            loadingPanel.Active = false;
        }
    }

    protected override void OnCreate() => Instance = FirstOrThis(Instance);

    protected override void OnStart()
    {
        avatar.Sprite = GetProfilePicture();
        ShowBalance();
        if (Device.Preferences.GetInt(TutorialShownKey) == 0)
        {
            onBoadringCanvas.Node.Active = true;
            onBoadringCanvas.Initialzie();
            Device.Preferences.SetInt(TutorialShownKey, 1);
        }
    }
}
