/*
 * Drives the game's window with xdotool and finds its way by matching texts and icons on
 * screenshots. PlayForTheFirstTime goes from the tutorial through a paid round to the boards, each
 * step starting on the screen where the last one ended. ComeBack belongs to a second launch on the
 * same data folder and checks that name and balance were kept. When something isn't found, the
 * failure ends the visit in Program, which takes a last picture.
 */
using SkiaSharp;
using Tumelin.Game.Scenes;
using Tumelin.Game.Scripts;
using Tumelin.Testing.Window;

namespace Tumelin.Playthrough;

/// <summary>Somebody at the window, who acts only on what the screen shows.</summary>
internal sealed class Player(VirtualScreen screen, string pictures)
{
    /// <summary>
    /// Typed in Rename, then looked for on the lottery board and in the second visit.
    /// </summary>
    private const string Name = "سارای دانا";

    /// <summary>The welcome gift, less the entry and one helper.</summary>
    private const string Balance = "470";

    /// <summary>
    /// A fixed spot inside the game area, tapped without regard to whether that answer is right.
    /// </summary>
    private static readonly SKPointI FirstAnswer = VirtualScreen.GameArea.Location + new SKPointI(225, 420);

    /// <summary>
    /// Searched for at each use, because each launch opens a new window.
    /// </summary>
    private string Window => screen.Xdotool("search", "--onlyvisible", "--class", "Tumelin|dotnet");

    public void PlayForTheFirstTime()
    {
        ReadTutorial();
        PlayPaidRound();
        WidenWindow();
        Rename();
        ReadBoards();
    }

    /// <summary>
    /// The menu must appear at once, without the tutorial, and show what the first visit left
    /// behind.
    /// </summary>
    public void ComeBack()
    {
        screen.See("ورود به لیگ");
        screen.See(Name);
        screen.See(Balance);
        Snap("menu");
    }

    public void Snap(string name)
    {
        screen.Look().SavePng(Path.Combine(pictures, $"{name}.png"), VirtualScreen.GameArea);
        Console.WriteLine($"Playthrough: {name}");
    }

    private void ReadTutorial()
    {
        foreach (var title in new[] { "به توملین خوش اومدی!", "تا وقت هست جواب بده", "قلک رو با هم پر کنیم" })
        {
            // Each title is looked for before the tap, so the tap belongs to the page expected.
            // The last page has a different button and is handled after the loop.
            screen.See(title);
            screen.Tap("بعدی");
        }

        screen.See("سهمت رو ببر!");
        Snap("tutorial");
        screen.Tap("بزن بریم!");
        screen.See("500");
    }

    private void PlayPaidRound()
    {
        screen.Tap("ورود به لیگ");
        screen.See("10سکه");
        Snap("packages");
        screen.Tap("10سکه");
        screen.Tap("پرداخت");
        screen.See("ارزش هر جواب درست به تومان");
        screen.Tap("شروع");

        screen.See("5/1");
        // The helper settles the first question by itself: the next one appears without a tap on
        // an answer.
        screen.Tap("جواب درست");
        // From 500 coins the entry takes 10, so the helper accounts for the other 20.
        screen.See(Balance);
        // Starts at 2 because the helper dealt with question 1. The counter is checked before each
        // tap, so no question gets two.
        for (var question = 2; question <= 5; question++)
        {
            screen.See($"5/{question}");
            Snap($"question-{question}");
            screen.Tap(FirstAnswer);
        }

        screen.See("5سوال");
        Snap("result");
        screen.Tap("بازگشت به منو");
    }

    /// <summary>The window grows over both edges of the screen, so the game stays in its place, now between two bars.</summary>
    private void WidenWindow()
    {
        const int Bar = 200;
        // The caption's place is noted before the window changes, to be compared afterwards.
        var (area, place) = (VirtualScreen.GameArea, screen.See("ورود به لیگ"));
        // Moving the left edge out by 200 and adding 400 to the width leaves the window's centre
        // where it was.
        screen.Xdotool("windowmove", Window, $"{area.Left - Bar}", $"{area.Top}", "windowsize", Window, $"{area.Width + (2 * Bar)}", $"{area.Height}");

        var caption = Stencil.OfText("ورود به لیگ");
        // Both signs are needed: the bar's colour just right of the game shows that the window has
        // grown, and the caption in its old place shows that the game hasn't shifted. A null means
        // not yet.
        screen.WaitFor<bool>("the game between two bars", shot =>
            shot[new SKPointI(area.Right + 1, area.MidY)] == Theme.Surround && caption.Any(shape => shape.FindIn(shot) == place) ? true : null);
    }

    private void Rename()
    {
        screen.Tap(Texts.Profile);
        // The label itself isn't the input, so the tap goes 150 to the left of it and 40 below.
        screen.Tap(screen.See("نام کاربری") + new SKPointI(-150, 40));

        if (screen.Xdotool("getwindowname", Window) != Texts.GameName)
        {
            throw new InvalidOperationException("The window has the wrong title.");
        }

        // With no window manager, nobody else gives the window the keyboard. Key 38 bears A on a Latin one.
        screen.Xdotool("windowfocus", "--sync", Window, "key", "ctrl+38", "type", Name);

        // The notice shows only briefly, so its shape is made ready first.
        var congratulation = Stencil.OfText("نام کاربری جدید مبارک!");
        screen.Xdotool("key", "Return");
        screen.WaitFor("the congratulation", congratulation);
        screen.See("حساب من");
        Snap("profile");
        screen.Tap(screen.WaitFor("the back arrow", Stencil.OfIcon(Icons.Back)));
    }

    private void ReadBoards()
    {
        screen.See("ورود به لیگ");
        screen.Tap(Texts.Leaderboards);
        screen.See("لیگ ایران‌شناسی");
        screen.See("28,200تومان");
        Snap("money-board");
        screen.Tap("قرعه‌کشی");
        screen.See("24شانس");
        // The new name must appear here too, beyond the profile page where it was entered.
        screen.See(Name);
        screen.Tap("برنده‌ها");
        screen.See("61,500 تومان");
        Snap("winners");
    }
}
