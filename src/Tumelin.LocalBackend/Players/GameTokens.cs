using Microsoft.Net.Http.Headers;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Security;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Players;

/// <summary>The quiz backend's access tokens.</summary>
internal sealed class GameTokens(Database database)
{
    public const string Scheme = "token ";

    // Every launch asks for a token; only the last few are kept, so that they don't pile up.
    private const int KeptPerPlayer = 8;

    public string Issue(int playerId)
    {
        var token = Secrets.NewToken();
        database.Execute($"""
            INSERT INTO game_tokens (player_id, token_hash) VALUES ({playerId}, {Secrets.Hash(token)});
            DELETE FROM game_tokens WHERE id IN
                (SELECT id FROM game_tokens WHERE player_id = {playerId} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerPlayer})
            """);
        return token;
    }

    /// <returns>The id of the player who sent the request.</returns>
    public int Authenticate(ApiRequest request)
    {
        var header = request.Header(HeaderNames.Authorization);
        var playerId = header.StartsWith(Scheme, StringComparison.Ordinal)
            ? database.Number($"SELECT player_id FROM game_tokens WHERE token_hash = {Secrets.Hash(header[Scheme.Length..])}")
            : null;
        return playerId ?? throw RefusalException.Unauthorized();
    }
}
