using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Players;

/// <summary>The players' coins. The game has no way to earn any, so they are given.</summary>
internal sealed class Wallets(Database database, TimeProvider clock)
{
    private const int DailyBalance = 500;

    /// <summary>Fills the wallet up once a day. A new player's first top-up is the welcome gift.</summary>
    public void TopUp(int playerId)
    {
        var today = DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

        // Any other day will do, not only an earlier one: the last launch may have had its clock far ahead.
        database.Execute($"UPDATE players SET coins = {DailyBalance}, topped_up_on = {today} WHERE id = {playerId} AND topped_up_on <> {today}");
    }

    public int Balance(int playerId) => database.Number($"SELECT coins FROM players WHERE id = {playerId}") ?? 0;

    public bool TryDebit(int playerId, int amount) =>
        database.Execute($"UPDATE players SET coins = coins - {amount} WHERE id = {playerId} AND coins >= {amount}") > 0;
}
