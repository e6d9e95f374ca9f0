using System.Security.Cryptography;
using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>A random identifier, so that it tells nothing about the machine. The backends know the player by it.</summary>
internal static class DeviceId
{
    private const string FileName = "device-id";
    private const string SpareKey = "DeviceId";
    private const int Length = 32;

    /// <param name="spare">Keeps a copy, from which a lost or damaged file is restored.</param>
    public static string ReadOrCreate(IDataFolder folder, IKeyValueStore spare, ILog log)
    {
        var id = folder.Read(FileName)?.Trim();
        if (id is not null && (id.Length != Length || !id.All(char.IsAsciiHexDigit)))
        {
            log.Error($"{FileName} is damaged and is set aside.");
            folder.SetAside(FileName);
            id = null;
        }

        id ??= spare.Get(SpareKey) ?? RandomNumberGenerator.GetHexString(Length, lowercase: true);

        // Written at every start, which finds a folder that has become read-only before any coin is at stake.
        folder.Write(FileName, id);
        spare.Set(SpareKey, id);
        return id;
    }
}
