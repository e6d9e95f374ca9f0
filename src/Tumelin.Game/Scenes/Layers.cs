namespace Tumelin.Game.Scenes;

/// <summary>What lies over the screens, from the back to the front.</summary>
public static class Layers
{
    public const int ShareSheet = 1;
    public const int Update = 2;
    public const int Toast = 3;
}
