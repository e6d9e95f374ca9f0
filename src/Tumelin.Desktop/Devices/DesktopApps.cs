using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>A desktop has a browser and no store apps.</summary>
public sealed class DesktopApps(int versionCode, IDesktop desktop, ILog log) : IApps
{
    public int GetInstalledVersionCode() => versionCode;

    public void Start(Intent intent) => throw new PlatformNotSupportedException("No app on a desktop accepts intents.");

    public void OpenUrl(string url)
    {
        // The system would also open files and run whatever is registered for other schemes.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            log.Error("Only web addresses are opened.");
        }
        else if (!desktop.Browse(address))
        {
            log.Error($"No browser could be started for {address.AbsoluteUri}");
        }
    }
}
