using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>What only the windowing system can do.</summary>
public interface IDesktop : IScreen, IClipboard
{
    /// <summary>Hands the address to the default browser; false when there is none.</summary>
    bool Browse(Uri address);
}
