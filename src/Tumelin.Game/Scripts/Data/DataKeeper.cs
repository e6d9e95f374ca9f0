/*
 * Holds the player's profile, the used boosters and the quiz token, and turns them into JSON and
 * back. SaveSystem encrypts what ToJson gives and passes the decrypted text to FromJson, which
 * also reads the default record for GameData. The two methods must agree on every key, since a
 * value known to only one of them is lost between runs.
 */
namespace Tumelin.Game.Scripts.Data;

/// <summary>The saved record, and its JSON form. The keys are fixed by the files that players already have.</summary>
public sealed class DataKeeper
{
    private const string BoostersKey = "<UsedBooster>k__BackingField";
    private const string ProfileKey = "<Profile>k__BackingField";
    private const string DatabaseKey = "<gameDatabase>k__BackingField";

    public IReadOnlyList<int> UsedBooster { get; init; } = [];

    /// <summary>
    /// Settable because GameData.SetProfile swaps in a whole new profile after a fetch.
    /// </summary>
    public Profile Profile { get; set; } = new();

    public GameDatabase gameDatabase { get; init; } = new();

    /// <summary>Unknown keys are ignored, and missing ones read as in a new record.</summary>
    /// <exception cref="FormatException">The text is no record.</exception>
    public static DataKeeper FromJson(string json)
    {
        // A missing profile passes, but one that is null or of another kind is rejected.
        // SaveSystem.Load catches the exception and treats the file as damaged, whereas GameData's
        // constructor lets it through.
        if (JsonTree.Parse(json) is not { IsObject: true } record || record[ProfileKey] is not ({ IsObject: true } or { IsMissing: true }))
        {
            throw new FormatException("The text is no saved record");
        }

        var profile = record[ProfileKey];
        // GivenText with its fallback keeps a JSON null from being stored as the word "null".
        return new DataKeeper
        {
            UsedBooster = [.. record[BoostersKey].Items.Select(booster => booster.AsInt)],
            Profile = new Profile
            {
                userName = profile["userName"].GivenText ?? "",
                deviceId = profile["deviceId"].GivenText ?? "",
                mobile = profile["mobile"].GivenText ?? "",
                email = profile["email"].GivenText ?? "",
                avatarId = profile["avatarId"].AsInt,
                coin = profile["coin"].AsInt,
                appId = profile["appId"].AsInt,
                profileId = profile["profileId"].AsInt,
                isGuest = profile["isGuest"].AsInt,
                isLogin = profile["isLogin"].AsInt,
                hasData = profile["hasData"].AsBool,
            },
            gameDatabase = new GameDatabase { gameToken = record[DatabaseKey]["gameToken"].GivenText ?? "" },
        };
    }

    /// <summary>
    /// A property added here needs its counterpart in FromJson, under the same key.
    /// </summary>
    public string ToJson() => new CompactJson()
        .Add(BoostersKey, UsedBooster)
        .Add(ProfileKey, new CompactJson()
            .Add("userName", Profile.userName)
            .Add("deviceId", Profile.deviceId)
            .Add("mobile", Profile.mobile)
            .Add("email", Profile.email)
            .Add("avatarId", Profile.avatarId)
            .Add("coin", Profile.coin)
            .Add("appId", Profile.appId)
            .Add("profileId", Profile.profileId)
            .Add("isGuest", Profile.isGuest)
            .Add("isLogin", Profile.isLogin)
            .Add("hasData", Profile.hasData))
        .Add(DatabaseKey, new CompactJson().Add("gameToken", gameDatabase.gameToken))
        .ToString();
}
