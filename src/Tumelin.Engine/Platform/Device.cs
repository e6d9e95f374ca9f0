using Tumelin.Engine.Net;

namespace Tumelin.Engine.Platform;

/// <summary>Everything outside the stage. A window supplies the real things, a test its own.</summary>
public sealed record Device
{
    public required RuntimePlatform Platform { get; init; }

    public required string UniqueId { get; init; }

    public required TimeProvider Clock { get; init; }

    public required ILog Log { get; init; }

    public required IDataFolder DataFolder { get; init; }

    public required IKeyValueStore Preferences { get; init; }

    public required IKeyValueStore ProtectedStore { get; init; }

    public required IScreen Screen { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required IApps Apps { get; init; }

    public required IHttpTransport Network { get; init; }

    /// <summary>Runs what would stall a frame.</summary>
    public TaskFactory Workers { get; init; } = new(TaskScheduler.Default);
}
