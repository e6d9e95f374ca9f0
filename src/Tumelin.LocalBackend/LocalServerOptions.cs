namespace Tumelin.LocalBackend;

public sealed record LocalServerOptions
{
    /// <summary>The server's own folder. The server creates it, for its owner only.</summary>
    public required string DataFolder { get; init; }

    public required string PartnerCode { get; init; }

    public required string SecretKey { get; init; }

    public required string RegisterToken { get; init; }

    public required string BazaarToken { get; init; }

    public required StoreRelease Release { get; init; }

    /// <summary>Gets, on a pool thread, the line that stands in for a text message with a one-time code.</summary>
    public required Action<string> Announce { get; init; }

    /// <summary>Gets, on a pool thread, one line for each request that the server itself failed.</summary>
    public required Action<string> ReportError { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
