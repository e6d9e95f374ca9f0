/*
 * Checks how the menu deals with app stores: the update dialog, the change log in it, and the
 * share and rating buttons. The Market in the settings and the platform of the device decide which
 * store is asked and where the buttons lead. Store replies are scripted through the arrange
 * callback before the menu opens, and the device records opened pages, intents and shares for the
 * checks afterwards.
 */
using Tumelin.Engine.Platform;
using Tumelin.Game.Scripts.VersionControll;

namespace Tumelin.Game.Tests;

public sealed class StoreTests
{
    private const string BazaarPage = "https://cafebazaar.ir/app/com.quondal.Tumelin";
    private const string MyketPage = "https://myket.ir/app/com.quondal.Tumelin";
    private const string Update = "به‌روزرسانی";
    private const string Later = "بعداً";

    /// <summary>
    /// A higher code makes the release newer, and the name decides whether it can be put off: 1.4.2
    /// can, 1.4.1000 can't. A name that isn't a plain version, such as 1.4-beta, is not offered
    /// despite its higher code. A device without a version code counts as older than even code 0.
    /// </summary>
    [Theory]
    [InlineData(41, 42, "1.4.2", true, true)]
    [InlineData(41, 42, "1.4.1000", true, false)]
    [InlineData(42, 42, "1.4.1000", false, false)]
    [InlineData(41, 42, "1.4-beta", false, false)]
    [InlineData(null, 0, "1", true, true)]
    public void A_newer_release_is_offered_or_forced_over_every_screen(int? installed, int code, string name, bool shown, bool closable)
    {
        using var game = TestGame.InMenu(device: new TestDevice { VersionCode = installed }, arrange: backend => backend.Answer("last-published", BazaarRelease(code, name)));

        Assert.Equal([("CAFEBAZAAR-PISHKHAN-API-SECRET", "store-secret")], game.Backend.CallsTo("https://bazaar.test/v1/apps/releases/last-published").Single().Headers);
        // The dialog covers the menu, so the profile button can be found only while no release is
        // shown.
        Assert.Equal((shown, closable, !shown), (game.ButtonWith(Update) is not null, game.ButtonWith(Later) is not null, game.ButtonWith(Texts.Profile) is not null));
    }

    [Fact]
    public void A_myket_build_shows_its_cleaned_change_log_and_leads_to_its_page()
    {
        // The version number is a JSON number here, not a string. In the description the tags go,
        // the entity is resolved, the outer spaces are trimmed and the line break between the
        // paragraphs stays.
        using var game = TestGame.InMenu(settings: TestGame.Settings with { Market = Market.Myket }, arrange: backend => backend.Answer(
            "https://myket.test/v1/content/appstores/myket/com.quondal.Tumelin/",
            """{"releases":[{"versions":[{"versionCode":50,"versionNumber":2.1,"translationInfos":[{"description":" <p>سوال <b>تازه</b> </p>\n<p>رفع&nbsp;اشکال<br /></p>"}]}]}]}"""));
        Assert.Contains("سوال تازه\nرفع اشکال", game.Texts);

        game.Tap(Update);
        // Opening the store page leaves the dialog up, so it still has to be closed before the
        // menu is back.
        game.Tap(Later);

        Assert.Equal([MyketPage], game.Device.OpenedUrls);
        Assert.NotNull(game.ButtonWith(Texts.Profile));
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, Market.Bazaar)]
    [InlineData(RuntimePlatform.Android, Market.playstore)]
    public void Other_platforms_and_markets_ask_no_store(RuntimePlatform platform, Market market)
    {
        using var game = TestGame.InMenu(device: new TestDevice { Platform = platform }, settings: TestGame.Settings with { Market = market });

        // This part of the address matches both store hosts but not the quiz calls, which have
        // /api before /v1.
        Assert.Empty(game.Backend.CallsTo(".test/v1/"));
        Assert.Null(game.ButtonWith(Update));
    }

    [Theory]
    [InlineData('<')]
    [InlineData('&')]
    [InlineData(' ')]
    public void A_megabyte_of_change_log_is_cleaned_and_drawn(char filler)
    {
        // Over a million opening brackets, ampersands or spaces without an end would take a
        // backtracking pattern very long. None of them forms a tag or an entity, so the text must
        // come out unchanged.
        var changeLog = $"آغاز{new string(filler, 1 << 20)}پایان";
        using var game = TestGame.InMenu(arrange: backend => backend.Answer("last-published", BazaarRelease(42, "2", changeLog)));

        game.Draw().Dispose();

        Assert.Equal(changeLog, game.Shown<CheckForUpdate>().Single().changeDetail.Text);
    }

    [Theory]
    [InlineData(Market.Bazaar, BazaarPage, Intent.ACTION_EDIT, "bazaar://details?id=com.quondal.Tumelin", "com.farsitel.bazaar")]
    [InlineData(Market.Myket, MyketPage, Intent.ACTION_VIEW, "myket://comment?id=com.quondal.Tumelin", null)]
    [InlineData(Market.LocalPublish, "", null, "", null)]
    public void Sharing_and_rating_lead_to_the_builds_store(Market market, string page, string? action, string data, string? package)
    {
        using var game = TestGame.InMenu(settings: TestGame.Settings with { Market = market });

        game.Tap("دعوت");
        var (subject, text, report) = game.Device.Shares.Single();
        // The result reaches the log only through this callback, which the test calls in place of
        // the system's share sheet.
        report(new ShareReport("Shared", "Mail"));
        game.Tap("ثبت نظر");
        // The first tap on rating finds no store app and opens the web page. The second finds one
        // and sends an intent instead, hence one entry in each list below.
        game.Device.HasStoreApp = true;
        game.Tap("ثبت نظر");

        Assert.Equal(("ارسال لینک بازی", $"توملین\n{Texts.Pitch}\n\nتوملین رو از اینجا دانلود کن\n👇👇👇\n{page}"), (subject, text));
        Assert.Contains("نتیجه اشتراک گذاری: Shared, برنامه: Mail", game.Log.Lines);
        Assert.Equal(action is null ? [] : [page], game.Device.OpenedUrls);
        Assert.Equal(action is null ? [] : [new Intent(action, data, package)], game.Device.Intents);
    }
}
