using Tumelin.LocalBackend.Boards;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Leagues;

/// <summary>Keeps every league in a season: one that reaches its target or its end is shared out and starts anew.</summary>
internal sealed class Seasons(Database database, MoneyBoard moneyBoard, WinnerBoard winners, Rivals rivals, TimeProvider clock)
{
    /// <summary>The league's season as of now. Nothing runs on a timer: a season is settled when it is next looked at.</summary>
    public Season Current(League league)
    {
        var now = clock.GetUtcNow();
        var season = Newest(league) ?? Open(league, now.AddDays(league.OpensAfterDays));

        // A start over a day beyond the league's own delay was written by a clock that ran ahead, and is not waited for.
        if (season.StartsAt > now.AddDays(league.OpensAfterDays + 1))
        {
            database.Execute($"UPDATE seasons SET starts_at = {now} WHERE id = {season.Id}");
            return season with { StartsAt = now };
        }

        return season.HasEnded(now) ? ShareOut(season) : season;
    }

    public void BringUpToDate(IEnumerable<League> leagues)
    {
        foreach (var league in leagues)
        {
            Current(league);
        }
    }

    public void AddWinnings(League league, int playerId, int money)
    {
        var season = Current(league);
        moneyBoard.Add(season.Id, playerId, money);
        if (moneyBoard.Total(season.Id) >= league.Target)
        {
            ShareOut(season);
        }
    }

    /// <returns>The season that follows.</returns>
    private Season ShareOut(Season season)
    {
        var standings = moneyBoard.Standings(season.Id);
        var prizes = RankShares.Split(moneyBoard.Total(season.Id), standings.Count);

        // Last rank first, as the winner board shows the newest prize on top.
        foreach (var (standing, prize) in standings.Zip(prizes).Reverse())
        {
            winners.Add(standing.PlayerId, prize);
        }

        return Open(season.League, clock.GetUtcNow());
    }

    private Season Open(League league, DateTimeOffset startsAt)
    {
        var id = database.Insert($"INSERT INTO seasons (league_id, starts_at) VALUES ({league.Id}, {startsAt}) RETURNING id");
        rivals.PayIn(id, league.RivalsMoney);
        return new Season(id, league, startsAt);
    }

    private Season? Newest(League league) =>
        database.Query(
            $"SELECT id, starts_at FROM seasons WHERE league_id = {league.Id} ORDER BY id DESC LIMIT 1",
            row => new Season(row.GetInt32(0), league, row.GetDateTimeOffset(1)))
        .SingleOrDefault();
}
