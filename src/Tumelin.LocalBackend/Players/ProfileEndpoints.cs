/*
 * Serves the profile calls: registering a device, reading and updating a player, and spending
 * coins. Register and Update arrive as signed envelopes, opened with the secret key, while GetInfo
 * and DecreaseCoin take the profile token from a header. Register answers with a new profile
 * token, and the other three calls find their player by it.
 */
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Security;

namespace Tumelin.LocalBackend.Players;

internal sealed class ProfileEndpoints(PlayerStore players, Wallets wallets, string secretKey, string registerToken)
{
    private const string NameKey = "tblProfile_UserName";
    private const string AvatarKey = "tblProfile_AvatarID";
    private const string DeviceKey = "tblProfile_DeviceID";
    private const string AppKey = "tblProfile_AppID";
    private const string TokenHeader = "token";

    public void Map(JsonRoutes routes)
    {
        routes.Post("Profile/Register", Register);
        routes.Get("Profile/GetInfo", GetInfo);
        routes.Put("Profile/Update", Update);
        routes.Get("Profile/DecreaseCoin", DecreaseCoin);
    }

    private JsonObject Register(ApiRequest request)
    {
        var (data, token) = SignedEnvelope.Open(request.Json(), secretKey);
        // Here the envelope carries the shared register token, because the device has no usable
        // profile token yet.
        if (!Secrets.Match(token, registerToken))
        {
            throw RefusalException.Unauthorized();
        }

        // The coins and the phone number in the body are not the client's to set.
        var deviceId = data.Text(DeviceKey) is { Length: > 0 } id ? id : throw RefusalException.Malformed();
        return Replies.Token(players.Register(deviceId, data.Integer(AppKey), NameIn(data), AvatarIn(data)));
    }

    /// <summary>
    /// The top-up has to come before the balance is read, so that the reply already holds the day's
    /// coins.
    /// </summary>
    private JsonObject GetInfo(ApiRequest request)
    {
        var token = request.Header(TokenHeader);
        var player = players.Authenticate(token);

        // Only here does the game learn its balance; coins given at any other time would go unseen.
        wallets.TopUp(player.Id);

        // A player counts as a guest while the mobile is empty; confirming a one-time code fills
        // it in.
        var isGuest = player.Mobile.Length == 0;
        return new JsonObject
        {
            ["tblProfile_ID"] = player.Id,
            [NameKey] = player.Name,
            [AvatarKey] = player.Avatar,
            [DeviceKey] = player.DeviceId,
            [AppKey] = player.AppId,
            ["tblProfile_Email"] = "",
            ["tblProfile_Mobile"] = player.Mobile,
            ["tblProfile_Gem"] = wallets.Balance(player.Id),
            ["tblProfile_IsGuest"] = isGuest ? 1 : 0,
            ["tblProfile_IsLogin"] = isGuest ? 0 : 1,
            ["tblProfile_Token"] = token,
        };
    }

    private JsonObject Update(ApiRequest request)
    {
        var (data, token) = SignedEnvelope.Open(request.Json(), secretKey);
        var player = players.Authenticate(token);
        // A field that is left out keeps its stored value, while one that is present must pass the
        // same checks as at registration.
        var name = data.Has(NameKey) ? NameIn(data) : player.Name;
        var avatar = data.Has(AvatarKey) ? AvatarIn(data) : player.Avatar;
        return Replies.Outcome(players.TryUpdate(player.Id, name, avatar), "DuplicateUsername");
    }

    private JsonObject DecreaseCoin(ApiRequest request)
    {
        var player = players.Authenticate(request.Header(TokenHeader));
        // The balance check and the debit are one statement: with 30 coins, an amount of 50
        // changes no row and the outcome is NotEnoughCoin.
        return Replies.Outcome(wallets.TryDebit(player.Id, request.HeaderNumber("amount")), "NotEnoughCoin");
    }

    /// <summary>
    /// Refuses blank names, control characters and anything over 50 characters. PlayerStore.Add
    /// keeps to the same limit when it puts a number after a taken name.
    /// </summary>
    private static string NameIn(JsonFields data) =>
        data.Text(NameKey) is { Length: <= Player.MaxNameLength } name && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl)
            ? name
            : throw RefusalException.Malformed();

    private static int AvatarIn(JsonFields data) => data.Integer(AvatarKey, min: 1, max: Player.AvatarCount);
}
