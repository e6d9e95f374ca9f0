/*
 * Answers two authenticated GET requests about the money players have won in a league. The
 * leaderboard takes its league from the path, brings that league's season up to date and lists the
 * season's standings along with the player's own. The archive takes its league from the query and
 * reports the player's latest standing there. Both handlers run in the transaction that JsonRoutes
 * opens.
 */
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Leagues;
using Tumelin.LocalBackend.Players;

namespace Tumelin.LocalBackend.Boards;

/// <summary>The quiz backend's money board and result archive.</summary>
internal sealed class StandingEndpoints(Catalog catalog, GameTokens gameTokens, Seasons seasons, MoneyBoard moneyBoard, TimeProvider clock)
{
    // The game cuts the four low digits off a score; they hold the tie-break.
    private const long ScoreScale = 10_000;

    public void Map(JsonRoutes routes)
    {
        routes.Get("api/v1/stats/leaderboard/{league}", Leaderboard);
        routes.Get("api/v1/auth/archive", Archive);
    }

    private JsonObject Leaderboard(ApiRequest request)
    {
        var playerId = gameTokens.Authenticate(request);
        // Looking up the season can share out one that has ended and open the next, so this GET
        // may write, and the board is then the new season's.
        var standings = moneyBoard.Standings(seasons.Current(catalog.League(request.SegmentNumber("league"))).Id);
        var own = standings.Find(standing => standing.PlayerId == playerId);
        return new JsonObject
        {
            ["leaderboard"] = Replies.List(standings, Describe),
            // The game hides the player's own row when "rank" is missing, but would show a null as rank 0.
            ["user"] = own is null ? new JsonObject { ["score"] = 0 } : Describe(own),
        };
    }

    private JsonObject Archive(ApiRequest request)
    {
        var playerId = gameTokens.Authenticate(request);
        var league = catalog.League(request.QueryNumber("league_id"));
        var standing = moneyBoard.LatestStanding(league.Id, playerId);
        return new JsonObject
        {
            ["profile"] = new JsonObject
            {
                ["created_date"] = (standing?.ScoredAt ?? clock.GetUtcNow()).UtcDateTime,
                ["league_name"] = league.Title,
                ["score"] = standing?.Money ?? 0,
                ["rank"] = standing?.Rank,
            },
        };
    }

    /// <summary>
    /// Packs money and rank into one number: 250 at rank 3 gives 250 * 10,000 + 9,997 = 2,509,997,
    /// which cuts back to 250. Ranks 1 to 10,000 keep the low part within four digits. The long
    /// scale keeps the product from overflowing an int.
    /// </summary>
    private static JsonObject Describe(Standing standing) => new()
    {
        ["rank"] = standing.Rank,
        ["score"] = (standing.Money * ScoreScale) + (ScoreScale - standing.Rank),
        ["extra"] = new JsonObject { ["username"] = standing.Name, ["avatarId"] = standing.Avatar },
    };
}
