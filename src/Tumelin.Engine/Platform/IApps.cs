namespace Tumelin.Engine.Platform;

/// <summary>The apps on the device: this one's installation, and the ways to hand over to the others.</summary>
public interface IApps
{
    /// <summary>Throws when the system won't tell.</summary>
    int GetInstalledVersionCode();

    /// <summary>Throws when no app accepts the intent.</summary>
    void Start(Intent intent);

    void OpenUrl(string url);
}
