using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Boards;

internal sealed class WinnerBoard(Database database)
{
    // The game has no paging. This holds a share-out of every league.
    private const int Shown = 60;

    public void Add(int playerId, int prize) => database.Execute($"INSERT INTO prizes (player_id, money) VALUES ({playerId}, {prize})");

    public List<Winner> Newest() =>
        database.Query(
            $"SELECT name, avatar, money FROM prizes JOIN players ON players.id = player_id ORDER BY prizes.id DESC LIMIT {Shown}",
            row => new Winner(row.GetString(0), row.GetInt32(1), row.GetInt32(2)));
}
