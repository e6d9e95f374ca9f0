/*
 * Serves the quiz: one call starts a round, and a second path reads the round's next question or,
 * by post, answers it. Each call first finds the player by game token, and RoundOf looks the round
 * up under that player's id. Reading and answering both end in Describe, which sends the next
 * question or, when none is left, the result.
 */
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Players;

namespace Tumelin.LocalBackend.Rounds;

internal sealed class RoundEndpoints(GameTokens gameTokens, RoundStore rounds, Dealer dealer, Referee referee)
{
    private const string QuestionsPath = "api/v2/quiz/questions/{round}";

    // What the game answers when a question's time runs out.
    private const int NoAnswer = 5;

    public void Map(JsonRoutes routes)
    {
        routes.Post("api/v2/quiz/start", Start);
        routes.Get(QuestionsPath, request => Describe(RoundOf(request)));
        routes.Post(QuestionsPath, Answer);
    }

    private JsonObject Start(ApiRequest request) =>
        new() { ["id"] = referee.Start(gameTokens.Authenticate(request), request.Json().Integer("package")) };

    // Speed earns nothing and the boards take names from the profile, so the rest of the body goes unread.
    private JsonObject Answer(ApiRequest request) =>
        Describe(referee.Answer(RoundOf(request), request.Json().Integer("answer", min: 1, max: NoAnswer)));

    private Round RoundOf(ApiRequest request)
    {
        var playerId = gameTokens.Authenticate(request);
        return rounds.Get(request.SegmentNumber("round"), playerId);
    }

    /// <summary>
    /// Reading again without answering gives the same question, since a question goes away when its
    /// answer is recorded.
    /// </summary>
    private JsonObject Describe(Round round) => rounds.NextQuestion(round) is { } question ? Ask(round, question) : End(round);

    private JsonObject Ask(Round round, OpenQuestion question)
    {
        dealer.MarkMet(round.PlayerId, question);
        var content = new JsonObject { ["question"] = question.Text, ["qanswer"] = question.RightNumber };
        // The index counts from 0 but the keys from 1, as RightNumber does, so a qanswer of 2
        // points to answer2.
        foreach (var (index, answer) in question.Answers.Index())
        {
            content[$"answer{index + 1}"] = answer;
        }

        return new JsonObject { ["end"] = false, ["id"] = question.Id, ["question"] = content };
    }

    /// <summary>
    /// The referee finishes a round in the same call that records its last answer, so the winnings
    /// are set by then.
    /// </summary>
    private static JsonObject End(Round round) => new()
    {
        ["end"] = true,
        ["end_game_data"] = new JsonObject { ["correct"] = round.Correct, ["score"] = round.Winnings },
    };
}
