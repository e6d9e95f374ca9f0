namespace Tumelin.Game.Scripts.VersionControll;

/// <summary>The store's latest release. It starts as one that no installed version is older than.</summary>
public sealed class UpdateData
{
    public int appVersionControlVersionApp { get; set; } = int.MinValue;

    public string appVersionControlUrlDownloadApp { get; set; } = "";

    public bool forceUpdated { get; set; }

    /// <summary>As the store sent it, markup and all.</summary>
    public string? appVersionControlChangeLog { get; set; }
}
