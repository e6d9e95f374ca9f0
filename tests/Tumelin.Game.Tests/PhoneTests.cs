/*
 * Tests the confirmation of a phone number, which takes two steps on one screen: sending a code to
 * a number, then entering that code. xUnit creates a new instance of the class for each test, so
 * the constructor opens the screen on a fresh game and Dispose ends it. The tests share no state
 * and begin at the number step.
 */
namespace Tumelin.Game.Tests;

public sealed class PhoneTests : IDisposable
{
    private readonly TestGame game = TestGame.InProfile();

    public PhoneTests() => game.Open(Texts.ConfirmPhone);

    private PhonenumberCanvas Phone => game.Menu.phonenumberCanvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_number_typed_in_any_digits_is_confirmed_with_its_code()
    {
        // The input mixes Persian, Arabic and Latin digits with spaces, a path fragment and a
        // second plus. What remains is +989123: the leading plus is kept, the later one is
        // dropped, and the slashes cannot alter the request path.
        SendCodeTo(" +۹۸ ٩١٢/../+3?x");
        Assert.EndsWith("/Authentication/Step1/%2B989123", game.Backend.CallsTo("Step1").Single().Url);
        Assert.Equal((" کد ارسال شده به شماره +989123 رو وارد کن", "01:59"), (Phone.enterCodeText.Text, Phone.timer.Text));
        // The empty code is stopped in the game. The Single on Step2 further down would fail if
        // this attempt had been sent.
        game.Tap("ثبت کد");
        Assert.Equal("کد تایید خالی است!", game.Toast);

        game.Type(Phone.verifyCodeInputField, "+۴۲۰۷");
        game.Open("ثبت کد");

        Assert.Equal("""{"Token":"request-secret","OTP":"4207","Mobile":"+989123","AppID":14,"DeviceID":"d3v1c3-0001"}""", game.Backend.CallsTo("Step2").Single().Body);
        Assert.Equal(("+989123", "شماره تلفن با موافقیت ثبت شد"), (game.Saved.mobile, game.Toast));
        game.Open(Texts.Profile);
        Assert.Contains("+989123", game.Texts);
        Assert.Null(game.ButtonWith(Texts.ConfirmPhone));
    }

    [Fact]
    public void The_countdown_goes_on_while_the_screen_is_closed_and_afterwards_the_old_number_is_forgotten()
    {
        SendCodeTo("0912");
        game.GoBack();
        game.Frame(29);
        game.Open(Texts.ConfirmPhone);
        Assert.Contains("01:29", game.Texts);

        // At most 01:29 is left, so ninety seconds take the countdown past its end. The screen
        // then starts over with an empty number, and sending is refused without a second Step1
        // call.
        game.Play(90);
        game.GoBack();
        game.Open(Texts.ConfirmPhone);
        game.Tap("ارسال کد");

        Assert.Equal("لطفا ابتدا شماره موبایل خود را وارد کنید.", game.Toast);
        Assert.Single(game.Backend.CallsTo("Step1"));
    }

    [Fact]
    public void A_refusal_at_either_step_leaves_the_screen_where_it_was()
    {
        // The refusal arrives as text in the token member itself, so the mere presence of a token
        // must not count as success.
        game.Backend.Answer("Step1", """{"token":"the number is invalid"}""");
        SendCodeTo("1");
        Assert.Equal((Texts.ConnectionFailed, true), (game.Toast, Phone.enterPhoneHolder.IsVisible));

        // Mend removes the refusal of the first step, so that the second one can be reached and
        // refused in turn.
        game.Backend.Mend();
        game.Backend.Answer("Step2", """{"errorCode":"WrongCode"}""");
        SendCodeTo("0912");
        game.Type(Phone.verifyCodeInputField, "1");
        game.Open("ثبت کد");

        Assert.Equal((true, ""), (Phone.enterCodeHolder.IsVisible, game.Saved.mobile));
    }

    [Fact]
    public void A_double_click_does_not_hit_the_other_steps_button()
    {
        game.Type(Phone.phonenumberEnterInputField, "0912");
        var send = game.ButtonWith("ارسال کد")!.Node.ScreenBounds;
        // A point near the left edge of the send button that is also covered by the change-number
        // button of the next step.
        var onBoth = new Vector2(send.Left + 30, send.MidY);

        game.DoubleClick(onBoth);
        // Confirms the overlap, without which the test would prove nothing, and that the second
        // click did not already press the button found there.
        Assert.Equal(game.ButtonWith("تغییر شماره")?.Node, game.Stage.Input.HitTest(onBoth));

        game.Settle();
        // The same check in the other direction: the first click returns to the number step, and
        // the second must not send another code.
        game.DoubleClick(onBoth);
        Assert.True(Phone.enterPhoneHolder.IsVisible);
        Assert.Single(game.Backend.CallsTo("Step1"));
    }

    private void SendCodeTo(string number)
    {
        game.Type(Phone.phonenumberEnterInputField, number);
        game.Open("ارسال کد");
    }
}
