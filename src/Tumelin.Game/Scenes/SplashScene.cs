using Tumelin.Game.Scripts.VersionControll;
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

/// <summary>The first scene: the splash screen, and the services that stay for the whole run.</summary>
internal static class SplashScene
{
    /// <summary>Half a world unit is the distance from one of the mascot's segments to the next.</summary>
    private static readonly Camera MascotCamera = new(Zoom: 76);

    public static IEnumerable<IElement> Build(GameSettings settings)
    {
        var api = new APIManager(settings);
        var releases = new VersionControllAPI(settings);
        return
        [
            api,
            new ProfileAPI(settings) { aPIManager = api },
            new DataController(),
            new GameManager(settings),
            releases,
            SplashScreen(),
            UpdatePanel.Build(releases),
            ToastBanner.Build(),
        ];
    }

    private static SplashCanvas SplashScreen()
    {
        var bar = Bar(Gold, Deep, 22);
        bar.Value = 0;
        var splash = new SplashCanvas { loadImage = bar.Fill, retryPanel = Overlay() };
        splash.retryPanel.Add(Popup(
            Art.MascotSad,
            Heading(Texts.ConnectionFailed),
            Text(Body, SoftInk, "اینترنتت رو بررسی کن و دوباره امتحان کن."),
            MainButton(Texts.Retry, splash.OnRetryButton, Icons.Retry)));

        return splash.Containing(
            Screen(
                Spacer(),
                Picture(Art.Logo).Square(220).Animated(0.7f, (logo, time) => logo.Scale = new Vector2(Ease.OutBack(time))),
                Line(Wordmark, White, Texts.GameName),
                Line(Title, Gold, "جواب بده، قلک رو پر کن!"),
                Spacer(),
                Mascot(),
                bar.Inset(7 * Step, 0),
                Spacer().Height(6 * Step)),
            splash.retryPanel);
    }

    private static AnimationManager Mascot()
    {
        // The row comes to rest half a spacing left of the middle, which the margin makes up for.
        var segments = Art.MascotSegments.Select(segment => Picture(segment).Sized(80, 100).Margin(left: MascotCamera.Zoom / 2).Node).ToList();
        return new AnimationManager { Camera = MascotCamera, bodySegments = segments, entranceDuration = 1.8f, segmentDelay = 0.015f }
            .Height(100)
            .Margin(bottom: -1.5f * Step)
            .Containing(segments);
    }
}
