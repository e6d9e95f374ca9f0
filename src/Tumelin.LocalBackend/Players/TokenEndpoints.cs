using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Security;

namespace Tumelin.LocalBackend.Players;

/// <summary>One path serves both tokens: the partner's for a form, the game's for JSON.</summary>
internal sealed class TokenEndpoints(PlayerStore players, GameTokens gameTokens, string partnerCode)
{
    private const int Organization = 3;
    private const string OrganizationKey = "organization";
    private const string TokenKey = "organization_token";

    public void Map(JsonRoutes routes) =>
        routes.Post("api/v1/auth/third-party", request => request.IsForm ? PartnerToken(request) : GameToken(request.Json()));

    private JsonObject PartnerToken(ApiRequest request)
    {
        // The device's identifier follows the partner code directly.
        var prefix = GameTokens.Scheme + partnerCode;
        var given = request.FormField(TokenKey);
        var isPartner = request.HeaderNumber(OrganizationKey) == Organization
            && request.FormField(OrganizationKey) == request.Header(OrganizationKey)
            && given.Length > prefix.Length
            && Secrets.Match(given[..prefix.Length], prefix);

        // No endpoint asks for this token again, so it is not kept.
        return isPartner ? Replies.Token(Secrets.NewToken()) : throw RefusalException.Unauthorized();
    }

    private JsonObject GameToken(JsonFields body) => body.Integer(OrganizationKey) == Organization
        ? Replies.Token(gameTokens.Issue(players.Authenticate(body.Text(TokenKey)).Id))
        : throw RefusalException.Unauthorized();
}
