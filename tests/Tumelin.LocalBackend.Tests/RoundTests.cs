/*
 * Plays quiz rounds over HTTPS against the server that BackendTest starts for each test, and
 * checks payment, ownership, the choice of questions and the unlocking of packages. A test joins
 * one or two players, drives them through TestPlayer, and compares the server's replies with what
 * a later request for the league or archive shows. Some tests need the server to remember earlier
 * rounds, so the order of the plays is part of what they check.
 */
using System.Net;
using Tumelin.LocalBackend.Content;

namespace Tumelin.LocalBackend.Tests;

public sealed class RoundTests : BackendTest
{
    /// <summary>
    /// Two right answers stay below the minimum of three and earn nothing. From three on, each
    /// right answer is paid, the first ones included: 3 earn 3,000 and 5 earn 5,000.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3000)]
    [InlineData(5, 5000)]
    public async Task Correct_answers_pay_from_the_minimum_on(int correct, int winnings)
    {
        var player = await JoinAsync();
        // Read before the round, so that the later check measures the increase, whatever amount
        // the piggy bank started with.
        var piggyBank = await player.PiggyBankAsync(Ids.TimedLeague);

        var round = await player.PlayAsync(Ids.FreePackage, correct);

        Assert.Equal((5, correct, winnings), (round.Questions.Count, round.Correct, round.Score));
        var league = await player.LeagueAsync(Ids.TimedLeague);
        Assert.Equal(piggyBank + winnings, league.Number("piggy_bank.collected_cash"));
        // The misses of PlayAsync mix wrong answers with time-outs, so this also shows that a
        // time-out counts as wrong: with 2 correct, the 3 misses are wrong, timed out and wrong.
        Assert.Equal((correct, 5 - correct), (league.Number("packages.0.stats.correct"), league.Number("packages.0.stats.wrong")));
        Assert.Equal(winnings, (await player.ArchiveAsync(Ids.TimedLeague)).Number("score"));
    }

    [Fact]
    public async Task A_repeated_last_answer_gets_the_end_again_and_pays_nothing()
    {
        var player = await JoinAsync();
        var round = await player.PlayAsync(Ids.FreePackage);
        // Read after the round has been paid, so any change found at the end can come only from
        // the repeated answer.
        var piggyBank = await player.PiggyBankAsync(Ids.TimedLeague);

        // Sends the right answer to the last question once more, though the round is over. Json
        // throws unless the status is 200, so the repeat must succeed.
        var end = (await player.AnswerAsync(round.Id, round.Questions[^1].Number("qanswer"))).Json;

        Assert.Equal((round.Correct, round.Score), (end.Number("end_game_data.correct"), end.Number("end_game_data.score")));
        Assert.Equal(piggyBank, await player.PiggyBankAsync(Ids.TimedLeague));
    }

    [Fact]
    public async Task A_round_is_its_players_alone_and_outlives_the_start_of_another()
    {
        // Registration cuts the user name from the first four characters of the device ID, so
        // these two players get different names.
        var owner = await JoinAsync("aaaa");
        var other = await JoinAsync("bbbb");
        var roundId = (await owner.StartAsync(Ids.FreePackage)).Json.Number("id");
        // Gives the other player a round too, so that the refusals below can't come from having
        // none at all.
        await other.StartAsync(Ids.FreePackage);

        Assert.Equal(HttpStatusCode.NotFound, (await other.QuestionAsync(roundId)).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await other.AnswerAsync(roundId, 1)).Status);
        Assert.Equal(HttpStatusCode.OK, (await owner.AnswerAsync(roundId, 1)).Status);

        // Starts a second round while the first is still unfinished. Two answers out of five don't
        // end it, so the old round must take another one.
        await owner.StartAsync(Ids.FreePackage);
        Assert.Equal(HttpStatusCode.OK, (await owner.AnswerAsync(roundId, 1)).Status);
    }

    [Fact]
    public async Task Questions_and_the_place_of_the_right_answer_vary()
    {
        // Maps each question's text to the text of its right answer. ToDictionary throws on a
        // repeated key, so the texts within a package must differ.
        var rightAnswers = Catalog.QuestionsOf(new Catalog().Package(Ids.FreePackage)).ToDictionary(question => question.Text, question => question.Right);
        var player = await JoinAsync();
        var rounds = new List<PlayedRound>();
        while (rounds.Count < 20)
        {
            rounds.Add(await player.PlayAsync(Ids.FreePackage));
        }

        var asked = rounds.SelectMany(round => round.Questions).ToList();
        Assert.All(rounds, round => Assert.Distinct(round.Questions.Select(question => question.Text("question"))));
        // The number in qanswer picks one of the fields answer1 to answer4. Comparing the text
        // found there with the catalog shows that the number moved along with the shuffled
        // answers.
        Assert.All(asked, question => Assert.Equal(rightAnswers[question.Text("question")], question.Text($"answer{question.Number("qanswer")}")));
        // Twenty rounds ask 100 questions. Two rounds without repeats already give 10 different
        // ones, so more than 10 shows that the choice goes on varying.
        Assert.True(asked.DistinctBy(question => question.Text("question")).Count() > 10);
        Assert.Equal([1, 2, 3, 4], asked.Select(question => question.Number("qanswer")).Distinct().Order());
    }

    [Fact]
    public async Task Questions_never_met_come_first_and_then_the_oldest_across_packages_and_restarts()
    {
        var player = await JoinAsync();
        Clock.Advance(TimeSpan.FromDays(3));
        var pool = Catalog.QuestionsOf(new Catalog().Package(Ids.FreePackage)).Select(question => question.Text).ToList();
        var left = (await player.StartAsync(Ids.FreePackage)).Json.Number("id");
        // Merely showing a question counts as meeting it, even in a round that is left there. The
        // list is kept in the order of meeting, so a position in it serves as an age.
        List<string> met = [(await player.QuestionAsync(left)).Json.Text("question.question")];
        // The other package may ask questions that this pool lacks. Intersect drops those and
        // keeps the order of the rest.
        met.AddRange((await PlayAsync(Ids.ComingLeaguePackage)).Intersect(pool));
        // Restarts on the same data folder, so the history has to come from storage. The player
        // stays usable because it looks up the current server at each request.
        await StopAsync();
        await InitializeAsync();

        for (var round = 0; round < 6; round++)
        {
            // LastIndexOf gives -1 for a question never met, which sorts before every position,
            // and a lower position means an older meeting. With three questions unmet and the
            // oldest at 0 and 1, due is -1, -1, -1, 0, 1. Positions are compared instead of texts
            // because unmet questions tie and any of them will do.
            var due = pool.Select(text => met.LastIndexOf(text)).Order().Take(5).ToList();
            var asked = await PlayAsync(Ids.FreePackage);
            Assert.Equal(due, asked.Select(text => met.LastIndexOf(text)).Order());
            // Added after the comparison, or the questions just asked would find their own new
            // positions.
            met.AddRange(asked);
        }

        async Task<List<string>> PlayAsync(int package) => [.. (await player.PlayAsync(package)).Questions.Select(question => question.Text("question"))];
    }

    [Fact]
    public async Task A_locked_package_opens_after_three_finished_rounds_of_its_league()
    {
        var player = await JoinAsync();
        await player.PlayAsync(Ids.FreePackage);
        await player.PlayAsync(Ids.FreePackage);
        // This round belongs to another league and the next one is left unfinished. Neither may
        // count, so one round is still lacking after the two finished ones.
        await player.PlayAsync(Ids.EndlessLeaguePackage);
        await player.StartAsync(Ids.FreePackage);

        var reason = (await player.LeagueAsync(Ids.TimedLeague)).Text("packages.3.can_start_status.message");
        Assert.Contains("1 دور دیگه", reason);
        Assert.Equal(reason, (await player.StartAsync(Ids.LockedPackage)).Detail);

        // Even a round without a right answer counts towards the opening, because it is finished.
        await player.PlayAsync(Ids.FreePackage, correct: 0);

        // An open package keeps the field as an empty object. At would throw if it were missing.
        Assert.Empty((await player.LeagueAsync(Ids.TimedLeague)).At("packages.3.can_start_status").AsObject());
        Assert.Equal(HttpStatusCode.OK, (await player.StartAsync(Ids.LockedPackage)).Status);
    }
}
