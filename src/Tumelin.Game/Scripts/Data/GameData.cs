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

    /// <inheritdoc cref="GameSettings.BackendIsLocal"/>
    public bool BackendIsLocal { get; set; }

    public Profile GetProfile() => DataKeeper.Profile;

    public void SetProfile(Profile value) => DataKeeper.Profile = value;

    public GameDatabase GetGameDatabase() => DataKeeper.gameDatabase;

    public void SetProfileCoin(int value) => DataKeeper.Profile.coin = value;

    public void SetUserName(string userName) => DataKeeper.Profile.userName = userName;

    public void SetAvatar(int avatarid) => DataKeeper.Profile.avatarId = avatarid;

    /// <summary>Empty until the player is registered.</summary>
    public string GetProfileToken()
    {
        if (!BackendIsLocal)
        {
            MovePlainToken();
        }

        return device.ProtectedStore.Get(TokenKey) ?? "";
    }

    public void SetProfileToken(string value) => device.ProtectedStore.Set(TokenKey, value);

    /// <summary>The backend doesn't know the token. A remote backend's is kept all the same, as the only key to its account.</summary>
    public void OnProfileTokenRefused()
    {
        if (BackendIsLocal)
        {
            device.ProtectedStore.Remove(TokenKey);
        }
    }

    /// <summary>Earlier versions of the game left a remote backend's token among the plain preferences.</summary>
    private void MovePlainToken()
    {
        var store = device.ProtectedStore;
        if (device.Preferences.Get(TokenKey) is { } plain && (store.Get(TokenKey) ?? plain) == plain && store.Set(TokenKey, plain))
        {
            device.Preferences.Remove(TokenKey);
        }
    }
}
