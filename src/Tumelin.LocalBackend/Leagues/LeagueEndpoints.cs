/*
 * Answers the game's league list and the detail of a single league. Both authenticate first and
 * then ask for the current season, which may share out an ended one and open its successor. The
 * detail starts from the same description as the list, then adds the piggy bank's total and the
 * league's packages with this player's answers and locks.
 */
using System.Text.Json.Nodes;
using Tumelin.LocalBackend.Boards;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Http;
using Tumelin.LocalBackend.Players;
using Tumelin.LocalBackend.Rounds;

namespace Tumelin.LocalBackend.Leagues;

internal sealed class LeagueEndpoints(
    Catalog catalog, GameTokens gameTokens, Seasons seasons, MoneyBoard moneyBoard, RoundStore rounds, string origin, TimeProvider clock)
{
    public void Map(JsonRoutes routes)
    {
        routes.Get("api/v1/quiz/leagues", List);
        routes.Get("api/v1/quiz/leagues/{league}", Detail);
    }

    private JsonArray List(ApiRequest request)
    {
        // Called for its check alone; the list does not depend on the player.
        gameTokens.Authenticate(request);
        return Replies.List(catalog.Leagues, league => Describe(seasons.Current(league)));
    }

    private JsonObject Detail(ApiRequest request)
    {
        var playerId = gameTokens.Authenticate(request);
        var league = catalog.League(request.SegmentNumber("league"));
        // Must precede the total below: if the old season has just ended, the money shown is the
        // new season's, which starts at what the rivals put in.
        var season = seasons.Current(league);
        // Counted once for the whole league, as each package holds the same number against its own
        // threshold.
        var finishedRounds = rounds.CountFinished(playerId, league);

        var reply = Describe(season);
        reply["piggy_bank"] = new JsonObject { ["collected_cash"] = moneyBoard.Total(season.Id) };
        reply["packages"] = Replies.List(league.Packages, package => Describe(package, playerId, finishedRounds));
        return reply;
    }

    private JsonObject Describe(Season season)
    {
        // One reading of the clock serves both time_left and status, so they agree on whether the
        // season has started. The cast cuts 90.7 seconds to 90, and a started season without an
        // end gives null.
        var now = clock.GetUtcNow();
        var league = season.League;
        return new JsonObject
        {
            ["id"] = league.Id,
            ["title"] = league.Title,
            ["description"] = league.Description,
            ["target"] = league.Target,
            ["time_left"] = (long?)season.TimeLeft(now)?.TotalSeconds,
            ["status"] = season.HasStarted(now) ? "OnGoing" : "Not_Started",
            ["first_color"] = league.FirstColor,
            ["second_color"] = league.SecondColor,
            ["third_color"] = league.ThirdColor,
        };
    }

    /// <summary>
    /// A package that needs 3 rounds stays locked for a player who has finished 1: can_start is
    /// false and the message asks for 2 more. At 3 the reason is null and can_start_status is an
    /// empty object.
    /// </summary>
    private JsonObject Describe(Package package, int playerId, int finishedRounds)
    {
        var (correct, wrong) = rounds.Answers(playerId, package);
        var lockReason = package.LockReason(finishedRounds);
        return new JsonObject
        {
            ["id"] = package.Id,
            ["title"] = package.Title,
            ["image"] = origin + PictureEndpoint.PathOf(package),
            ["total_questions"] = package.Questions,
            ["coin_amount"] = package.Price,
            ["setting"] = new JsonObject
            {
                ["start_amount"] = 0,
                ["score_reward"] = package.Reward,
                ["time_limit"] = package.SecondsPerQuestion,
                ["correct_question_for_reward_count"] = package.MinimumCorrect,
            },
            ["stats"] = new JsonObject { ["correct"] = correct, ["wrong"] = wrong },
            ["can_start"] = lockReason is null,
            // The game locks a card whenever "message" is there, even as null.
            ["can_start_status"] = lockReason is null ? [] : new JsonObject { ["message"] = lockReason },
        };
    }
}
