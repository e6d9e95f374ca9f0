namespace Tumelin.Game.Scripts.API;

/// <summary>The body of a signed profile call. The signature covers exactly the text in <paramref name="data"/>.</summary>
public readonly record struct SignedEnvelope(string data, string signature, string token)
{
    public static SignedEnvelope Seal(CompactJson body, string token)
    {
        var data = body.ToString();
        return new SignedEnvelope(data, ProfileAPI.ComputeHMAC(data), token);
    }

    /// <summary>A change to the player's own profile, ready for <see cref="ProfileAPI.ProfileUpdate"/>.</summary>
    public static JsonTree ForUpdate(CompactJson change) => JsonTree.FromText(Seal(change, SaveSystem.Instance.gameData.GetProfileToken()).ToJson());

    public string ToJson() => new CompactJson().Add("data", data).Add("signature", signature).Add("token", token).ToString();
}
