namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>The profile screen: the player's name, avatar, coins and phone number, and the report card.</summary>
public sealed partial class ProfileCanvas : Component
{
    private const int LongestUserName = 50;

    public static ProfileCanvas Instance { get; private set; } = null!;

    public required Image profileImage { get; init; }

    public required Label coinText { get; init; }

    public required InputField userName { get; init; }

    public required Node profilePanel { get; init; }

    public required Button enterPhonenumberButton { get; init; }

    public required Node mobileInfoPanel { get; init; }

    public required Label mobileText { get; init; }

    private static Profile Player => SaveSystem.Player;

    public void Initialize()
    {
        ShowProfile();
        ShowDefaultProfileInfo();
    }

    public void ShowProfile() => profilePanel.BringToFront();

    public void ShowDefaultProfileInfo()
    {
        MenuCanvas.Instance.avatar.Sprite = profileImage.Sprite = MenuCanvas.GetProfilePicture();
        userName.Refresh(Player.userName);
        coinText.Text = $"{Player.coin}";
        if (Player.mobile.Length > 0)
        {
            enterPhonenumberButton.Node.Active = false;
            mobileInfoPanel.Active = true;
            mobileText.Text = Player.mobile;
        }
    }

    public void OnEnterPhonenumberButton()
    {
        MenuCanvas.Instance.OpenPhonenumber();
        Node.Active = false;
    }

    public async Task OnChangeUserName()
    {
        var name = userName.Text;
        if (name.Length is 0 or > LongestUserName)
        {
            Notice.Error("نام کاربری بیش از 50 کاراکتر امکان پذیر نیست!");
            userName.Text = Player.userName;
            return;
        }

        if (name == Player.userName)
        {
            return;
        }

        if (await ProfileAPI.Instance.ProfileUpdate(SignedEnvelope.ForUpdate(new CompactJson().Add(ProfileAPI.UserNameKey, name))))
        {
            Log.Info($"username {Player.userName}");
            SaveSystem.Instance.gameData.SetUserName(name);
            Notice.Success("نام کاربری جدید مبارک!");
        }

        // After a success too: the screen may have been refreshed with the old name meanwhile.
        userName.Refresh(Player.userName);
        SaveSystem.Instance.Save();
    }

    protected override void OnCreate()
    {
        Instance = this;
        userName.EditEnded += _ => Run(OnChangeUserName());
    }
}
