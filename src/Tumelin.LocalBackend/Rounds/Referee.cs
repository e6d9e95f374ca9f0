using Tumelin.LocalBackend.Boards;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Leagues;

namespace Tumelin.LocalBackend.Rounds;

/// <summary>The rules of a round: who may start one, what it asks and what it pays.</summary>
internal sealed class Referee(Catalog catalog, RoundStore rounds, Dealer dealer, Seasons seasons, LotteryBoard lottery, TimeProvider clock)
{
    /// <summary>The game takes the entry price beforehand, so nothing that it showed as open is ever refused here.</summary>
    /// <returns>The id of the new round.</returns>
    public int Start(int playerId, int packageId)
    {
        var package = catalog.Package(packageId);
        var league = catalog.LeagueOf(package);
        if (!seasons.Current(league).HasStarted(clock.GetUtcNow()))
        {
            throw RefusalException.Forbidden("این لیگ هنوز شروع نشده.");
        }

        if (package.LockReason(rounds.CountFinished(playerId, league)) is { } reason)
        {
            throw RefusalException.Forbidden(reason);
        }

        var roundId = rounds.Add(playerId, league, package);
        foreach (var question in dealer.Deal(playerId, package))
        {
            var answers = question.Wrong.Append(question.Right).Shuffle().ToArray();
            rounds.AddQuestion(roundId, question.Text, Array.IndexOf(answers, question.Right) + 1, answers);
        }

        return roundId;
    }

    /// <summary>Answers the round's next question. A round that has ended stays as it is, so a repeated post pays nothing twice.</summary>
    public Round Answer(Round round, int answerNumber)
    {
        if (rounds.NextQuestion(round) is not { } question)
        {
            return round;
        }

        var answered = rounds.RecordAnswer(round, question, answerNumber == question.RightNumber);
        return rounds.NextQuestion(answered) is null ? Finish(answered) : answered;
    }

    private Round Finish(Round round)
    {
        var package = catalog.Package(round.PackageId);
        var winnings = package.Winnings(round.Correct);
        if (winnings > 0)
        {
            seasons.AddWinnings(catalog.LeagueOf(package), round.PlayerId, winnings);
        }

        lottery.Add(round.PlayerId, chances: 1);
        return rounds.Finish(round, winnings);
    }
}
