namespace Tumelin.Game.Scripts.Data;

/// <summary>The player as the profile backend last reported it, with the changes confirmed since.</summary>
public sealed class Profile
{
    public string userName { get; set; } = "";

    public string deviceId { get; set; } = "";

    /// <summary>The confirmed phone number; empty when there is none.</summary>
    public string mobile { get; set; } = "";

    public string email { get; set; } = "";

    public int avatarId { get; set; }

    public int coin { get; set; }

    public int appId { get; set; }

    public int profileId { get; set; }

    public int isGuest { get; set; }

    public int isLogin { get; set; }

    public bool hasData { get; set; }
}
