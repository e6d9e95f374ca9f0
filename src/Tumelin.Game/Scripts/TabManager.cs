namespace Tumelin.Game.Scripts;

/// <summary>Switches the profile screen between its profile tab and its report-card tab.</summary>
public sealed class TabManager : Component
{
    public required Node profilePanel { get; init; }

    public required Node karnamehPanel { get; init; }

    public required Button profileButton { get; init; }

    public required Button karnamehButton { get; init; }

    /// <summary>Brings the tab that holds the panel to the front.</summary>
    public static void BringToFront(Node content) => content.Parent?.BringToFront();

    protected override void OnCreate()
    {
        profileButton.RemoveAllListeners();
        karnamehButton.RemoveAllListeners();
        profileButton.Clicked += () => BringToFront(profilePanel);
        karnamehButton.Clicked += () => BringToFront(karnamehPanel);
        BringToFront(profilePanel);
    }

    protected override void OnStart() => Log.Info(Node.Name);
}
