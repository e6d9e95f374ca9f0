using Tumelin.LocalBackend.Boards;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Players;

namespace Tumelin.LocalBackend.Leagues;

/// <summary>Puts the make-believe rivals on the boards.</summary>
internal sealed class Rivals(IReadOnlyList<Rival> roster, PlayerStore players, MoneyBoard moneyBoard, LotteryBoard lottery, WinnerBoard winners)
{
    /// <summary>Adds the rivals, with their past, to a database that has none yet.</summary>
    public void Enrol()
    {
        if (players.RivalIds().Count > 0)
        {
            return;
        }

        foreach (var rival in roster)
        {
            var id = players.Add(rival.Name, rival.Avatar);
            lottery.Add(id, rival.LotteryChances);
            if (rival.PastPrize is { } prize)
            {
                winners.Add(id, prize);
            }
        }
    }

    /// <summary>Part-fills a new season's piggy bank, with other rivals in the lead each time.</summary>
    public void PayIn(int seasonId, int money)
    {
        var ids = players.RivalIds();
        foreach (var (id, share) in ids.Shuffle().Zip(RankShares.Split(money, ids.Count)))
        {
            moneyBoard.Add(seasonId, id, share);
        }
    }
}
