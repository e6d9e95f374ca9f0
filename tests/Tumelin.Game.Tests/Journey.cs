/*
 * Scripts one complete visit to the game, from launch through buying and playing a package, the
 * profile and phone confirmation to the boards and back. FaultTests breaks its requests one at a
 * time, and LookTests inspects the screens after each step. Changing a step therefore changes what
 * both of them cover.
 */
using Tumelin.Engine.Input;
using Tumelin.Engine.Net;
using Tumelin.Game.Carousel.Avatar;

namespace Tumelin.Game.Tests;

/// <summary>A visit to every screen, in steps. Together they make every request that the game knows.</summary>
internal static class Journey
{
    public const string PhoneNumber = "09123456789";

    /// <summary>
    /// Each step relies on the screen that the one before has left, so the order matters and none
    /// can be run alone. The lambdas look up cards, fields and cells only when run, since most are
    /// not on screen when the list is made.
    /// </summary>
    public static IEnumerable<Action> Steps(TestGame game) =>
    [
        () => game.Play(3),
        game.EnterLeague,
        () => game.Tap(game.PackageCard(price: 5)),
        () => game.Play(0.5),
        () => game.Tap(Texts.GotIt),
        () => game.Tap(game.PackageCard(price: 20)),
        () => game.Open("پرداخت"),
        () => game.Tap("شروع"),
        () => game.Play(1.5),
        () => game.Tap(game.HelperButton(HelperType.Delete2Option)),
        () => game.Tap(game.AnswerButton(4)),
        () => game.Play(1.3),
        () => game.Tap(game.AnswerButton(2)),
        () => game.Play(1.3),
        () => game.Answer(2),
        () => game.Tap("بازگشت به منو"),
        () => game.Open(Texts.Help),
        () => game.Tap(Texts.GotIt),
        () => game.Open(Texts.Profile),
        () => game.Type(game.Menu.profileCanvas.userName, "رها"),
        () => game.Press(EditKey.Enter),
        () => game.Tap(game.Shown<AvatarItem>().First(cell => cell.avatarID == 1).chooseBtn),
        () => game.Open("کارنامه"),
        () => game.Open("نتیجه‌ها"),
        () => game.Open(Texts.Profile),
        () => game.Open(Texts.ConfirmPhone),
        () => game.Type(game.Menu.phonenumberCanvas.phonenumberEnterInputField, PhoneNumber),
        () => game.Open("ارسال کد"),
        () => game.Type(game.Menu.phonenumberCanvas.verifyCodeInputField, "4207"),
        () => game.Open("ثبت کد"),
        () => game.Open(Texts.Leaderboards),
        () => game.Open("قرعه‌کشی"),
        () => game.Open("برنده‌ها"),
        game.GoBack,
    ];

    /// <summary>The requests of a journey on which nothing goes wrong.</summary>
    public static List<WebCall> Requests()
    {
        // The list of calls outlives the game that made them. FaultTests uses positions in it to
        // choose the request to break.
        using var game = TestGame.Launch();
        foreach (var step in Steps(game))
        {
            step();
        }

        return game.Backend.Calls;
    }
}
