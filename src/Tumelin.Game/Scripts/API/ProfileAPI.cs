using System.Security.Cryptography;
using System.Text;

namespace Tumelin.Game.Scripts.API;

/// <summary>The client of the profile backend for the player's own record.</summary>
public sealed class ProfileAPI(GameSettings settings) : Component
{
    public const string UserNameKey = "tblProfile_UserName";
    public const string AvatarKey = "tblProfile_AvatarID";

    private const string profileInsert = "Profile/Register";
    private const string profileInfo = "Profile/GetInfo";
    private const string profileUpdate = "Profile/Update";
    private const string decreaseCoin = "Profile/DecreaseCoin";
    private const string NoError = "NoError";
    private const int StartingCoins = 5;
    private const int AppId = 14;

    private static string secretKey = "";

    public static ProfileAPI Instance { get; private set; } = null!;

    public required APIManager aPIManager { get; init; }

    private static GameData Data => SaveSystem.Instance.gameData;

    public static string ComputeHMAC(string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(message))).TrimEnd('=');

    /// <summary>Registers a new player and reads the profile back.</summary>
    public async Task<bool> ProfileInsert()
    {
        var deviceId = Device.UniqueId;
        var body = new CompactJson()
            .Add(UserNameKey, $"ID{deviceId[..Math.Min(4, deviceId.Length)]}")
            .Add("tblProfile_DeviceID", deviceId)
            .Add("tblProfile_Mobile", "")
            .Add("tblProfile_Email", "")
            .Add(AvatarKey, Avatars.Count)
            .Add("tblProfile_Gem", StartingCoins)
            .Add("tblProfile_AppID", AppId)
            .Add("tblProfile_IsGuest", 1);

        var reply = await aPIManager.PostRequest(aPIManager.baseProfileUrl, profileInsert, SignedEnvelope.Seal(body, settings.RegisterToken).ToJson());
        if (reply?["token"].GivenText is not { } token)
        {
            return false;
        }

        Data.SetProfileToken(token);
        return await ProfileInfo();
    }

    public async Task<bool> ProfileInfo()
    {
        var reply = await aPIManager.GetRequest(aPIManager.baseProfileUrl, profileInfo, ["token"], [Data.GetProfileToken()], Data.OnProfileTokenRefused);

        // A refusal can come with status 200 too, as an object that holds nothing of a profile.
        if (reply is null || !reply.Keys.Any(key => key.StartsWith("tblProfile_", StringComparison.Ordinal)))
        {
            return false;
        }

        // The token is the only key to the account, so a reply without one must not replace it.
        if (reply["tblProfile_Token"].GivenText is { } token)
        {
            Data.SetProfileToken(token);
        }

        Data.SetProfile(new Profile
        {
            avatarId = reply[AvatarKey].AsInt,
            appId = reply["tblProfile_AppID"].AsInt,
            deviceId = reply["tblProfile_DeviceID"].Text ?? "",
            email = reply["tblProfile_Email"].Text ?? "",
            coin = reply["tblProfile_Gem"].AsInt,
            isGuest = reply["tblProfile_IsGuest"].AsInt,
            isLogin = reply["tblProfile_IsLogin"].AsInt,

            // Read as the word "null", a missing number would pass for a confirmed one and hide the way to confirm it.
            mobile = reply["tblProfile_Mobile"].GivenText ?? "",
            userName = reply[UserNameKey].Text ?? "",
            profileId = reply["tblProfile_ID"].AsInt,
        });
        SaveSystem.Instance.Save();
        return true;
    }

    /// <summary>Sends a <see cref="SignedEnvelope"/>'s text, and tells the player itself when that fails.</summary>
    public async Task<bool> ProfileUpdate(JsonTree data)
    {
        switch (ErrorCode(await aPIManager.PutRequest(profileUpdate, data.Text ?? "")))
        {
            case NoError:
                Log.Info("update was successful");
                return true;
            case "DuplicateUsername":
                Notice.Error("نام کاربری تکراری میباشد!");
                return false;
            default:
                Notice.ConnectionFailed();
                return false;
        }
    }

    /// <summary>True only when the backend confirmed the debit; only then does the local balance drop.</summary>
    public async Task<bool> DecreaseCoin(int amount)
    {
        var reply = await aPIManager.GetRequest(aPIManager.baseProfileUrl, decreaseCoin, ["amount", "token"], [$"{amount}", Data.GetProfileToken()]);
        if (ErrorCode(reply) != NoError)
        {
            return false;
        }

        Data.SetProfileCoin(Data.GetProfile().coin - amount);
        SaveSystem.Instance.Save();
        return true;
    }

    protected override void OnCreate() => (Instance, secretKey) = (FirstOrThis(Instance), settings.SecretKey);

    private static string? ErrorCode(JsonTree? reply) => reply?["errorCode"].Text?.Trim();
}
