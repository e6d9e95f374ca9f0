/*
 * Keeps rounds and their unanswered questions in the database. Add creates a round, AddQuestion
 * fills it, RecordAnswer takes one question away and counts the answer, and Finish writes the
 * winnings. Null winnings mark a round as unfinished, which the pruning, the count and the totals
 * rely on. A Round is a snapshot, so callers must go on with the one that RecordAnswer or Finish
 * returns.
 */
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Rounds;

internal sealed class RoundStore(Database database)
{
    // The game never says when it leaves a round, so those that were left would pile up.
    private const int UnfinishedKept = 8;

    /// <summary>Adds a round and drops the oldest of those that the player left unfinished.</summary>
    public int Add(int playerId, League league, Package package)
    {
        // In SQLite a LIMIT of -1 means no limit, so the newest eight unfinished rounds are
        // skipped and the older ones deleted. The new round is inserted afterwards, which can make
        // nine.
        database.Execute($"""
            DELETE FROM rounds WHERE id IN
                (SELECT id FROM rounds WHERE player_id = {playerId} AND winnings IS NULL ORDER BY id DESC LIMIT -1 OFFSET {UnfinishedKept})
            """);
        return database.Insert($"INSERT INTO rounds (player_id, league_id, package_id) VALUES ({playerId}, {league.Id}, {package.Id}) RETURNING id");
    }

    /// <summary>
    /// Needs four answers, as a shorter array throws. Questions are asked in the order in which
    /// they are added, because NextQuestion goes by id.
    /// </summary>
    public void AddQuestion(int roundId, string text, int rightNumber, string[] answers) =>
        database.Execute($"""
            INSERT INTO open_questions (round_id, text, right_number, answer1, answer2, answer3, answer4)
            VALUES ({roundId}, {text}, {rightNumber}, {answers[0]}, {answers[1]}, {answers[2]}, {answers[3]})
            """);

    /// <summary>Another player's round is as unknown as one that never was.</summary>
    public Round Get(int id, int playerId) =>
        database.Query(
            $"SELECT package_id, correct, winnings FROM rounds WHERE id = {id} AND player_id = {playerId}",
            row => new Round(id, playerId, row.GetInt32(0), row.GetInt32(1), row.IsDBNull(2) ? null : row.GetInt32(2)))
        .SingleOrDefault() ?? throw RefusalException.NotFound();

    /// <summary>
    /// Columns 3 to 6 hold the four answers. Null means that no question is left.
    /// </summary>
    public OpenQuestion? NextQuestion(Round round) =>
        database.Query(
            $"SELECT id, text, right_number, answer1, answer2, answer3, answer4 FROM open_questions WHERE round_id = {round.Id} ORDER BY id LIMIT 1",
            row => new OpenQuestion(row.GetInt32(0), row.GetString(1), row.GetInt32(2), [.. Enumerable.Range(3, 4).Select(row.GetString)]))
        .SingleOrDefault();

    public Round RecordAnswer(Round round, OpenQuestion question, bool isRight)
    {
        // Deleting the question is what moves the round on to the next one. The bools are stored
        // as 1 or 0, so a right answer adds 1 to correct and 0 to wrong.
        database.Execute($"""
            DELETE FROM open_questions WHERE id = {question.Id};
            UPDATE rounds SET correct = correct + {isRight}, wrong = wrong + {!isRight} WHERE id = {round.Id}
            """);
        return Get(round.Id, round.PlayerId);
    }

    public Round Finish(Round round, int winnings)
    {
        database.Execute($"UPDATE rounds SET winnings = {winnings} WHERE id = {round.Id}");
        return round with { Winnings = winnings };
    }

    /// <summary>
    /// In SQL, count(winnings) passes over nulls, so unfinished rounds are left out, while one that
    /// paid 0 still counts.
    /// </summary>
    public int CountFinished(int playerId, League league) =>
        database.Number($"SELECT count(winnings) FROM rounds WHERE player_id = {playerId} AND league_id = {league.Id}") ?? 0;

    /// <summary>The player's answers over all finished rounds of the package.</summary>
    public (int Correct, int Wrong) Answers(int playerId, Package package) =>
        database.Query(
            $"SELECT total(correct), total(wrong) FROM rounds WHERE player_id = {playerId} AND package_id = {package.Id} AND winnings IS NOT NULL",
            row => (row.GetInt32(0), row.GetInt32(1)))
        .Single();
}
