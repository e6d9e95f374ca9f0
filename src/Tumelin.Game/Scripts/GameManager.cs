namespace Tumelin.Game.Scripts;

/// <summary>The build's store, and the game's web pages on the two stores.</summary>
public sealed class GameManager(GameSettings settings) : Component
{
    public static GameManager Instance { get; private set; } = null!;

    public Market marketType { get; } = settings.Market;

    public string myKetUrl { get; } = settings.MyketWebHost + GameSettings.StorePagePath;

    public string CafeBazarUrl { get; } = settings.BazaarWebHost + GameSettings.StorePagePath;

    protected override void OnCreate() => Instance = KeepOnlyFirst(Instance, stays: false);
}
