namespace Tumelin.Game;

/// <summary>What a build is told from outside: where its servers are, what they expect, and which store it is for.</summary>
public sealed record GameSettings
{
    public const string ApplicationId = "com.quondal.Tumelin";
    public const string StorePagePath = "/app/" + ApplicationId;
    public const string PublicBazaarSite = "https://cafebazaar.ir";
    public const string PublicMyketSite = "https://myket.ir";
    public const int DefaultTimeOut = 40;

    public required string BaseGameUrl { get; init; }

    public required string BaseProfileUrl { get; init; }

    /// <summary>The backends are this machine's own, which give a device that registers again its player back.</summary>
    public bool BackendIsLocal { get; init; }

    public required string PartnerCode { get; init; }

    public required string SecretKey { get; init; }

    public required string RegisterToken { get; init; }

    /// <summary>The Base64 form of a text of 32 bytes.</summary>
    public required string SaveKey { get; init; }

    /// <summary>Seconds for a request.</summary>
    public int TimeOut { get; init; } = DefaultTimeOut;

    public Market Market { get; init; } = Market.Bazaar;

    /// <summary>Null when the store is not to be asked for its latest release.</summary>
    public string? BazaarApiHost { get; init; }

    /// <inheritdoc cref="BazaarApiHost"/>
    public string? MyketApiHost { get; init; }

    public string? BazaarToken { get; init; }

    public string BazaarWebHost { get; init; } = PublicBazaarSite;

    public string MyketWebHost { get; init; } = PublicMyketSite;

    /// <summary>The page that invitations name; null for the game's page on the store's web host.</summary>
    public string? ShareBazaarUrl { get; init; }

    /// <inheritdoc cref="ShareBazaarUrl"/>
    public string? ShareMyketUrl { get; init; }

    // A record would print its members, and these hold secrets.
    public override string ToString() => nameof(GameSettings);
}
