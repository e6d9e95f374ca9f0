namespace Tumelin.Game.Scripts.Ui;

/// <summary>Keeps rectangles clear of notches and system bars. It acts once, and expects their parents to fill the screen.</summary>
public sealed class SafeArea : Component
{
    public IReadOnlyList<Node>? SafeRects { get; init; }

    protected override void OnCreate()
    {
        SKRect safe = Device.Screen.SafeArea;
        var screen = Device.Screen.Size;
        foreach (var rect in SafeRects ?? [])
        {
            rect.Anchor(safe.Left / screen.Width, safe.Top / screen.Height, safe.Right / screen.Width, safe.Bottom / screen.Height);
        }
    }
}
