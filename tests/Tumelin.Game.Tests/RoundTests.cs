/*
 * Plays rounds of questions from start to result, including lost connections, early exits and the
 * paid helpers. An answer locks the buttons and shows its colour for a little over a second; after
 * that it is posted and the next question appears. Much of the timing here is chosen to fall just
 * before or just after that delay. The seconds sent with an answer are the whole seconds left on
 * the countdown, which starts a little below 20 by the time a test can act.
 */
using Tumelin.Engine.Net;

namespace Tumelin.Game.Tests;

public sealed class RoundTests
{
    [Fact]
    public void A_round_runs_from_its_start_to_its_result()
    {
        using var game = TestGame.InRound();
        Assert.Equal("""{"package":11}""", game.Backend.CallsTo("quiz/start/").Single().Body);
        Assert.EndsWith("/questions/42", game.Backend.CallsTo(FirstQuestion).Single().Url);
        Assert.Equal("3/1", game.Round.questionCounterText.Text);

        // About 19.5 seconds are left at the start, so 5.8 later there are 13.7, which is posted
        // as 13.
        game.Frame(5.8);
        game.Tap(game.AnswerButton(2));
        // The first tap locks the question. Neither repeating it nor tapping another button may
        // change or double the answer.
        game.Tap(game.AnswerButton(2));
        game.Tap(game.AnswerButton(3));
        game.Play(1.1);
        Assert.Equal("WGWW", Colours(game));
        Assert.Empty(Posted(game));

        // Together with the 1.1 seconds above this makes 1.3, just past the delay before the post.
        game.Play(0.2);
        var post = game.Backend.CallsTo(AnswerPost).Single();
        Assert.EndsWith("/questions/42/", post.Url);
        Assert.Equal("""{"answer":2,"total_seconds":13,"extra":{"username":"سارا","avatarId":30}}""", post.Body);
        Assert.Equal(("سوال 2", "3/2", "WWWW"), (game.Round.questionText.Text, game.Round.questionCounterText.Text, Colours(game)));

        game.Answer(1);
        game.Answer(2);
        var menu = game.Menu;
        Assert.Equal(("2", "1,250,000تومان", "3سوال", "بسته 11"), (menu.correctAnswer.Text, menu.collectedMoney.Text, menu.questionCount.Text, menu.packageTitle.BaseText));
        Assert.Contains("""{"type": "ACTION_SCORE", "payload": { "type": "inc", "score":1250000}}""", game.Log.Lines);
        game.Tap("بازگشت به منو");

        // A second round in the same game shows that the counter and the countdown start afresh.
        game.EnterLeague();
        game.StartRound();
        Assert.Equal("3/1", game.Round.questionCounterText.Text);
        Assert.Equal(19.5, game.Round.timerController.GetRemindingTime(), 0.05);
    }

    [Fact]
    public void The_overlay_stays_lit_from_a_slow_reply_until_the_round_is_shown()
    {
        using var game = TestGame.InLeague(arrange: backend => backend.Stall(FirstQuestion));
        game.Tap(game.PackageCard(price: 0));
        game.Open("شروع");
        var veil = game.Menu.loadingPanel.Children[0];

        game.Backend.Mend();

        // Stops at the first moment when the overlay is hidden or begins to fade. The round has to
        // be visible by then, or the player would see the menu in between.
        game.PlayUntil(() => veil is not { IsVisible: true, Alpha: 1 });
        Assert.True(game.Round.Node.IsVisible);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_press_on_a_locked_answer_does_not_answer_the_next_question(int pressed)
    {
        using var game = TestGame.InRound();
        var point = TestStage.CentreOf(game.AnswerButton(pressed));
        game.Tap(game.AnswerButton(2));
        game.Play(1);

        // The pointer goes down while the answers are locked and comes up after the next question
        // has appeared. Only a press that began on the new question may count as an answer to it.
        game.Stage.Input.PointerDown(point);
        game.PlayUntil(() => game.Round.questionText.Text == "سوال 2");
        game.Stage.Input.PointerUp(point);
        game.Play(2);

        Assert.Single(Posted(game));
    }

    [Fact]
    public void Running_out_of_time_answers_five_once()
    {
        using var game = TestGame.InRound();

        // Long enough for the countdown to run out and for the delay before the post, but too
        // short for the second question to run out too.
        game.Play(22);

        // Answer 5 matches none of the four buttons and stands for no answer in time, with 0
        // seconds left.
        Assert.Equal([(5, 0)], Posted(game));
        Assert.Equal("3/2", game.Round.questionCounterText.Text);
    }

    [Fact]
    public void A_failed_post_is_sent_again_unchanged_from_the_retry_control()
    {
        using var game = TestGame.InRound(arrange: backend => backend.Drop(AnswerPost));
        game.Frame(4);
        game.Answer(3);
        Assert.Equal(Texts.ConnectionFailed, game.Toast);
        game.Play(30);

        // This first retry fails as well, because the connection is mended only afterwards.
        game.Tap(Texts.Retry);
        game.Play(1.3);
        game.Backend.Mend();
        game.Tap(Texts.Retry);
        game.Play(1.3);

        // The seconds stay at 15, taken when the answer was given, despite the 30 seconds spent
        // waiting before the first retry.
        Assert.Equal([(3, 15), (3, 15), (3, 15)], Posted(game));
        Assert.Equal(("3/2", false), (game.Round.questionCounterText.Text, game.Menu.loadingPanel.IsVisible));
    }

    [Fact]
    public void A_round_that_the_backend_has_forgotten_can_be_left()
    {
        using var game = TestGame.InRound(arrange: backend => backend.Answer(AnswerPost, "{}", 404));
        game.Answer(1);

        game.Tap("ترک بازی");

        Assert.NotNull(game.ButtonWith("ورود به لیگ"));
    }

    [Fact]
    public void Nothing_from_a_round_that_was_left_touches_the_next()
    {
        using var game = TestGame.InRound();
        game.Answer(2);
        // This answer to the second question is still within its delay when the round is left, so
        // it has not been posted yet.
        game.Tap(game.AnswerButton(1));
        game.Tap(Icons.Back);

        game.EnterLeague();
        game.StartRound();
        // Outlasts the delay, so an answer left over from the first round would have shown up by
        // now.
        game.Play(2);

        Assert.Single(Posted(game));
        Assert.Equal(("سوال 1", "3/1", "WWWW"), (game.Round.questionText.Text, game.Round.questionCounterText.Text, Colours(game)));
    }

    [Fact]
    public void Empty_answers_are_skipped_and_helpers_keep_to_the_buttons_that_are_shown()
    {
        // The right answer is number 4, but with the two empty texts skipped just two buttons are
        // shown. The helper then finds no button to press, so it must not charge coins, post an
        // answer or count as used. Brackets in an answer are replaced by spaces.
        using var game = TestGame.InRound(arrange: backend => backend.Answer(FirstQuestion, Question("؟", right: 4, "یک (1)", "", "", "چهار")));
        Assert.Equal(["یک  1 ", "چهار"], game.Shown<GameAnswerButtonItem>().Select(answer => answer.answerText.Text));

        game.Tap(game.HelperButton(HelperType.CorrectAnswer));
        game.Play(2);

        Assert.Equal((100, true), (game.Backend.Coins, game.HelperButton(HelperType.CorrectAnswer).Interactable));
        Assert.Empty(Posted(game));
    }

    /// <summary>
    /// The first two wrong answers in button order turn grey. With 2 as the right answer, these are
    /// 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, "W--W")]
    [InlineData(2, "-W-W")]
    [InlineData(4, "--WW")]
    public void Remove_two_takes_out_the_first_wrong_answers_even_when_its_debit_fails(int right, string colours)
    {
        using var game = TestGame.InRound(arrange: backend => backend.Answer(FirstQuestion, Question("؟", right)));
        game.Backend.Drop("DecreaseCoin");

        game.Tap(game.HelperButton(HelperType.Delete2Option));
        // Taps the first grey button; for the pattern W--W the index is 1, which makes it button
        // 2. Nothing is posted, so a removed answer can no longer be chosen.
        game.Answer(colours.IndexOf('-') + 1);

        Assert.Equal((colours, "100", null), (Colours(game), game.Menu.coinText.Text, game.Toast));
        Assert.Empty(Posted(game));
    }

    [Fact]
    public void A_second_chance_waits_for_a_wrong_answer_and_forgives_only_that_one()
    {
        using var game = TestGame.InRound();
        game.Tap(game.HelperButton(HelperType.Choose2Times));
        // A right answer does not use up the second chance, so it carries over to the next
        // question.
        game.Answer(2);
        Assert.True(ShowsArmedMark(game));

        // This wrong answer is forgiven: its button turns red and nothing is posted. The repeated
        // tap on it is ignored, and the wrong answer 3 that follows does count.
        game.Answer(1);
        game.Answer(1);
        Assert.Equal(("RWWW", false), (Colours(game), ShowsArmedMark(game)));
        game.Answer(3);
        game.Answer(4);

        Assert.Equal([2, 3, 4], Posted(game).Select(post => post.Answer));
    }

    [Fact]
    public void A_second_chance_from_an_earlier_round_is_sold_again_only_once_it_is_spent()
    {
        using var game = TestGame.InRound();
        var helper = game.HelperButton(HelperType.Choose2Times);
        game.Tap(helper);
        game.GoBack();
        game.EnterLeague();
        game.StartRound();

        // The chance bought in the earlier round was never spent, so this tap arms it again
        // without a charge and the coins stay at 90.
        game.Tap(helper);
        Assert.Equal((90, 1, true), (game.Backend.Coins, game.Round.helperUsedLimit, ShowsArmedMark(game)));

        game.Answer(1);
        // Lets the time run out after the forgiven answer, which leads to the second question and
        // posts the 5 that is checked at the end.
        game.Play(20);
        Assert.Equal(("سوال 2", false), (game.Round.questionText.Text, ShowsArmedMark(game)));
        game.Tap(helper);
        game.Answer(1);
        // The chance was spent on the answer just before, and a further tap in the same question
        // takes no coins.
        game.Tap(helper);
        Assert.Equal((80, "RWWW", false), (game.Backend.Coins, Colours(game), ShowsArmedMark(game)));
        Assert.Equal([5], Posted(game).Select(post => post.Answer));
    }

    [Fact]
    public void Double_time_lasts_one_question_and_a_round_allows_two_helpers()
    {
        using var game = TestGame.InRound(coins: 50);
        // After 4 seconds 15.5 are left, and double time adds 20, which gives the 35 posted below.
        // The second tap on that helper has no effect, and the correct-answer helper then gives
        // answer 2 by itself.
        game.Frame(4);
        game.Tap(game.HelperButton(HelperType.DoubleTime));
        game.Tap(game.HelperButton(HelperType.DoubleTime));
        game.Tap(game.HelperButton(HelperType.CorrectAnswer));
        game.Play(1.3);

        game.Tap(game.HelperButton(HelperType.Delete2Option));
        Assert.Equal("حد مجاز استفاده از کمکی ها 2 بار در هر بازی است!", game.Toast);
        game.Answer(1);
        // The next question is back at 19 seconds, so the extra time did not carry over.
        Assert.Equal([(2, 35), (1, 19)], Posted(game));
        Assert.Equal(("25", 25), (game.Menu.coinText.Text, game.Backend.Coins));

        game.GoBack();
        game.EnterLeague();
        // The package costs 20 of the 25 coins. The remaining 5 are too few to remove two answers
        // but pay exactly for double time, which also shows that the limit of two helpers starts
        // again with the round.
        game.StartRound(price: 20);
        game.Tap(game.HelperButton(HelperType.Delete2Option));
        Assert.Equal("میزان سکه شما کافی نیست", game.Toast);
        game.Tap(game.HelperButton(HelperType.DoubleTime));
        Assert.Equal("0", game.Menu.coinText.Text);
    }

    /// <summary>
    /// The check icon is the visible sign that a second chance is armed.
    /// </summary>
    private static bool ShowsArmedMark(TestGame game) => game.Shown<Engine.Ui.Image>().Any(image => image.Sprite == Icons.Check);

    /// <summary>
    /// Reads the answer and the seconds from the bodies that were sent, in the order of sending,
    /// including posts that failed.
    /// </summary>
    private static List<(int Answer, int Seconds)> Posted(TestGame game) =>
        [.. game.Backend.CallsTo(AnswerPost).Select(call => JsonTree.Parse(call.Body)!).Select(body => (body["answer"].AsInt, body["total_seconds"].AsInt))];

    /// <summary>White, green, red, or a dash for grey.</summary>
    private static string Colours(TestGame game) => string.Concat(Enumerable.Range(1, 4).Select(number => (uint)game.AnswerButton(number).TargetGraphic.Color switch
    {
        0xFFFFFFFF => 'W',
        0xFF00FF00 => 'G',
        0xFFFF0000 => 'R',
        0xFF808080 => '-',
        _ => '?',
    }));
}
