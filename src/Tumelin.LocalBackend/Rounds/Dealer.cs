using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Rounds;

/// <summary>Picks a round's questions: those that the player has never met, then those that he met longest ago.</summary>
internal sealed class Dealer(Database database)
{
    public IEnumerable<Question> Deal(int playerId, Package package)
    {
        var lastMet = database.Query($"SELECT text, id FROM met_questions WHERE player_id = {playerId}", row => (row.GetString(0), row.GetInt64(1))).ToDictionary();
        return Catalog.QuestionsOf(package).Shuffle().OrderBy(question => lastMet.GetValueOrDefault(question.Text)).Take(package.Questions).Shuffle();
    }

    /// <summary>For when a question is asked, not dealt: the rest of a round that is left stays fresh.</summary>
    public void MarkMet(int playerId, OpenQuestion question) =>
        database.Execute($"REPLACE INTO met_questions (player_id, text) VALUES ({playerId}, {question.Text})");
}
