/*
 * Registers two GET routes and turns board rows into the JSON the game expects. The lottery reply
 * holds the full ranking and the asking player's own row; the winners reply is a plain array.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Leagues;

namespace Tumelin.LocalBackend.Boards;

/// <summary>The profile backend's lottery and winner boards, which the game reads without a token.</summary>
internal sealed class PrizeEndpoints(Catalog catalog, Seasons seasons, LotteryBoard lottery, WinnerBoard winners)
{
    public void Map(JsonRoutes routes)
    {
        routes.Get("Profile/LotteryChance", LotteryChances);
        routes.Get("Profile/WinnerResult", _ => Winners());
    }

    private JsonObject LotteryChances(ApiRequest request)
    {
        var playerId = request.QueryNumber("tblProfile_ID");
        var entries = lottery.Entries();
        // The player's row is picked from the full list because the rank exists only there. An id
        // that isn't in it is answered with a not-found refusal.
        var own = entries.Find(entry => entry.PlayerId == playerId) ?? throw RefusalException.NotFound();
        return new JsonObject { ["all_lottery"] = Replies.List(entries, Describe), ["self_lottery"] = Describe(own) };
    }

    private JsonArray Winners()
    {
        // The seasons are updated before the winners are read, so the reply includes whatever that
        // update adds.
        seasons.BringUpToDate(catalog.Leagues);
        return Replies.List(winners.Newest(), Describe);
    }

    /// <summary>
    /// The player's id serves only to find their own row and is left out of the reply.
    /// </summary>
    private static JsonObject Describe(LotteryEntry entry) => new()
    {
        ["rank"] = entry.Rank,
        ["username"] = entry.Name,
        ["lottery_chance"] = entry.Chances,
    };

    /// <summary>
    /// The invariant culture fixes the comma as separator whatever the host's settings: 1500000
    /// becomes "1,500,000 تومان".
    /// </summary>
    private static JsonObject Describe(Winner winner) => new()
    {
        ["username"] = winner.Name,
        ["avatarId"] = winner.Avatar,
        // The game shows this text as it is, without grouping or a unit.
        ["reward"] = string.Create(CultureInfo.InvariantCulture, $"{winner.Prize:N0} تومان"),
    };
}
