/*
 * Keeps lottery chances in the players table and ranks players by them. Equal chances go by the
 * lower id, so ranks are never shared: 5, 5 and 3 give 1, 2 and 3.
 */
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Boards;

internal sealed class LotteryBoard(Database database)
{
    public void Add(int playerId, int chances) =>
        database.Execute($"UPDATE players SET lottery_chances = lottery_chances + {chances} WHERE id = {playerId}");

    public List<LotteryEntry> Entries() =>
        database.Query(
            $"SELECT row_number() OVER (ORDER BY lottery_chances DESC, id) AS rank, id, name, lottery_chances FROM players ORDER BY rank",
            row => new LotteryEntry(row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3)));
}
