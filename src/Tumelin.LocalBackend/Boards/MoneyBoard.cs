using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Boards;

/// <summary>Who won how much in each season. A season's piggy bank is the sum of its board.</summary>
internal sealed class MoneyBoard(Database database, TimeProvider clock)
{
    public void Add(int seasonId, int playerId, int money) =>
        database.Execute($"""
            INSERT INTO scores (season_id, player_id, money, scored_at) VALUES ({seasonId}, {playerId}, {money}, {clock.GetUtcNow()})
            ON CONFLICT DO UPDATE SET money = money + excluded.money, scored_at = excluded.scored_at
            """);

    public int Total(int seasonId) => database.Number($"SELECT total(money) FROM scores WHERE season_id = {seasonId}") ?? 0;

    /// <summary>The season's board from the top. Of two equal sums, the one reached first ranks higher.</summary>
    public List<Standing> Standings(int seasonId) =>
        database.Query(
            $"""
            SELECT row_number() OVER (ORDER BY money DESC, scored_at, player_id) AS rank, player_id, name, avatar, money, scored_at
            FROM scores JOIN players ON players.id = player_id WHERE season_id = {seasonId} ORDER BY rank
            """,
            row => new Standing(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetDateTimeOffset(5)));

    /// <summary>The player's place in the last season of the league in which they won anything.</summary>
    public Standing? LatestStanding(int leagueId, int playerId)
    {
        var latest = database.Number($"""
            SELECT season_id FROM scores JOIN seasons ON seasons.id = season_id
            WHERE league_id = {leagueId} AND player_id = {playerId} ORDER BY season_id DESC LIMIT 1
            """);
        return latest is { } seasonId ? Standings(seasonId).Single(standing => standing.PlayerId == playerId) : null;
    }
}
