namespace Tumelin.Game.Scripts.Data;

/// <summary>The live record, and the profile token, which is kept apart from it. Nothing here writes the save file.</summary>
public sealed class GameData
{
    private const string TokenKey = "profileToken";

    private readonly Device device;

    private GameData(Stage stage)
    {
        device = stage.Device;
        DataKeeper = DataKeeper.FromJson(stage.Resources.LoadText("GameData.json"));
    }

    /// <summary>The default record from the game's resources.</summary>
    public static GameData Load => new(Stage.Current);

    public DataKeeper DataKeeper { get; set; }

    public Profile GetProfile() => DataKeeper.Profile;

    public void SetProfile(Profile value) => DataKeeper.Profile = value;

    public GameDatabase GetGameDatabase() => DataKeeper.gameDatabase;

    public void SetProfileCoin(int value) => DataKeeper.Profile.coin = value;

    public void SetUserName(string userName) => DataKeeper.Profile.userName = userName;

    public void SetAvatar(int avatarid) => DataKeeper.Profile.avatarId = avatarid;

    /// <summary>Empty until the player is registered.</summary>
    public string GetProfileToken()
    {
        // Earlier versions of the game left the token among the plain preferences.
        if (device.ProtectedStore.Get(TokenKey) is null && device.Preferences.Get(TokenKey) is { } plain)
        {
            SetProfileToken(plain);
            device.Preferences.Remove(TokenKey);
        }

        return device.ProtectedStore.Get(TokenKey) ?? "";
    }

    public void SetProfileToken(string value) => device.ProtectedStore.Set(TokenKey, value);
}
