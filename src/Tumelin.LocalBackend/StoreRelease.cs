namespace Tumelin.LocalBackend;

/// <summary>The release that both stores report as their latest.</summary>
public sealed record StoreRelease(int VersionCode, string VersionName, string ChangeLog);
