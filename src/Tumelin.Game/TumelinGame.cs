using Tumelin.Game.Scenes;

namespace Tumelin.Game;

/// <summary>The way in for whoever hosts the game.</summary>
public static class TumelinGame
{
    public static ResourceStore Resources { get; } = new(typeof(TumelinGame).Assembly);

    /// <summary>Reads fonts and art on other threads, the splash screen's first, so that no frame has to.</summary>
    public static Task Preload(ILog log) => Task.WhenAll(
        Task.Run(() => Theme.Display.Font.Preload(Texts.GameName)).ContinueWith(
            _ => Array.ForEach([Theme.Body.Font, Theme.Title.Font], font => font.Preload(Texts.Pitch)),
            TaskScheduler.Default),
        Resources.PreloadPictures(log, [Art.Backdrop, Art.Logo, .. Art.MascotSegments]));

    /// <summary>Puts the splash screen on a new stage. The start-up chain begins with the stage's first tick.</summary>
    public static Stage Launch(Device device, GameSettings settings)
    {
        var stage = new Stage(device, Resources, Theme.ScreenSize, [() => SplashScene.Build(settings), () => MenuScene.Build(settings)]);
        SaveSystem.CreateInstance(settings);
        return stage;
    }
}
