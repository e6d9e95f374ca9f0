namespace Tumelin.Game.Scripts;

/// <summary>The store that a build is made for.</summary>
public enum Market
{
    Bazaar,
    Myket,
    playstore,
    LocalPublish,
}
