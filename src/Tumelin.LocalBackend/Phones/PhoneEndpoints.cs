/*
 * Ties a phone number to a player in two steps: the first issues a code and passes it to the
 * announce callback, the second redeems it and stores the number. The token returned by the first
 * step has to come back with the code in the second, because the stored hash covers both. Only the
 * second step looks up a player, by device and app id.
 */
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Players;

namespace Tumelin.LocalBackend.Phones;

internal sealed class PhoneEndpoints(PlayerStore players, OneTimeCodes codes, Action<string> announce)
{
    private const int FewestDigits = 7;
    private const int MostDigits = 15;

    public void Map(JsonRoutes routes)
    {
        routes.Get("Authentication/Step1/{mobile}", SendCode);
        routes.Post("Authentication/Step2", ConfirmCode);
    }

    private JsonObject SendCode(ApiRequest request)
    {
        var mobile = request.Segment("mobile");
        if (!IsPhoneNumber(mobile))
        {
            return Replies.Token("invalid");
        }

        var (token, code) = codes.Issue(mobile);
        announce($"The local backend can't send a text message. Your one-time code is {code}");
        return Replies.Token(token);
    }

    private JsonObject ConfirmCode(ApiRequest request)
    {
        var body = request.Json();
        var playerId = players.FindByDevice(body.Text("DeviceID"), body.Integer("AppID")) ?? throw RefusalException.Unauthorized();
        var mobile = body.Text("Mobile");
        // The stored hash was made from ASCII digits, so ۱۲۳۴۵ has to become 12345 before it is
        // compared.
        var confirmed = codes.TryRedeem(body.Text("Token"), mobile, WithAsciiDigits(body.Text("OTP")));
        if (confirmed)
        {
            players.SetMobile(playerId, mobile);
        }

        return Replies.Outcome(confirmed, "InvalidCode");
    }

    /// <summary>
    /// A leading plus is not counted: "+1234567" passes with seven digits, "123456" fails with six.
    /// </summary>
    private static bool IsPhoneNumber(string text) =>
        (text.StartsWith('+') ? text[1..] : text) is { Length: >= FewestDigits and <= MostDigits } digits && digits.All(char.IsDigit);

    // A Persian keyboard types its own digits.
    private static string WithAsciiDigits(string text) =>
        string.Concat(text.Select(symbol => char.IsDigit(symbol) ? (char)('0' + char.GetNumericValue(symbol)) : symbol));
}
