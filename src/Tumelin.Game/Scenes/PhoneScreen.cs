/*
 * Builds the screen that confirms a phone number in two steps, each a card in its own holder. The
 * number's holder is visible at first and the code's is hidden; PhonenumberCanvas has both, along
 * with the fields, the timer and the handlers behind the buttons. The second card can lead back to
 * the first through OpenPhonenumber.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class PhoneScreen
{
    public static PhonenumberCanvas Build()
    {
        var phone = new PhonenumberCanvas
        {
            phonenumberEnterInputField = Field(TextAlign.Centre, maxLength: 16, PhonenumberCanvas.AsPhoneNumber),
            verifyCodeInputField = Field(TextAlign.Centre, maxLength: 10, PhonenumberCanvas.AsCode),
            timer = Line(Title, Violet, "02:00"),
            enterCodeText = Text(Body, SoftInk),
            enterPhoneHolder = new Node().FitHeight(),
            enterCodeHolder = new Node().FitHeight().Hidden(),
        };
        // The handlers are methods of the canvas, so they are attached once it exists. Each field
        // reports to its own handler, and swapping them would treat a code as a number.
        phone.phonenumberEnterInputField.EditEnded += phone.PhonenumberEditEnd;
        phone.verifyCodeInputField.EditEnded += phone.VerifyCodeEditEnd;

        return phone.On(Screen(
            TopBar(BackToProfile, ScreenTitle(Texts.ConfirmPhone)),
            Picture(Art.Phone).Square(190).Inset(0, 2 * Step),
            phone.enterPhoneHolder.Inset(2 * Gutter, 0).Add(Card(
                Heading("شماره‌ات چنده؟"),
                Text(Body, SoftInk, "برای این شماره یه کد تایید می‌فرستیم."),
                Framed(phone.phonenumberEnterInputField, Icons.Phone, "شماره موبایل"),
                MainButton("ارسال کد", phone.OnSendCode))),
            phone.enterCodeHolder.Inset(2 * Gutter, 0).Add(Card(
                phone.enterCodeText,
                Framed(phone.verifyCodeInputField, Icons.Edit, "کد تایید"),
                Row(Icon(Icons.Clock, Violet), phone.timer.Width(64)).FitWidth(),
                Row(MainButton("ثبت کد", phone.OnRegisterCode), QuietButton("تغییر شماره", phone.OpenPhonenumber))))));
    }

    /// <summary>
    /// Closes this screen before it opens the profile, and finds the menu only when tapped, since
    /// the menu is still being put together while Build runs.
    /// </summary>
    private static void BackToProfile()
    {
        MenuCanvas.Instance.ClosePhonenumber();
        MenuCanvas.Instance.OpenProfileCanvas();
    }
}
