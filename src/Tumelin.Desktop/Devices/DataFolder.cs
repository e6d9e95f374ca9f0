using System.Security.Cryptography;
using System.Text;
using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>A folder whose files only their owner can read. Every failure of the disk is an <see cref="IOException"/>.</summary>
public sealed class DataFolder : IDataFolder
{
    private const string DeviceIdFile = "device-id";
    private const int DeviceIdLength = 32;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string root;

    public DataFolder(string path) => root = OnDisk(() => CreatePrivate(path).FullName);

    public string PathOf(string name) => Path.Combine(root, name);

    public DirectoryInfo Subfolder(string name) => OnDisk(() => CreatePrivate(PathOf(name)));

    public string? Read(string fileName) => OnDisk(() => File.Exists(PathOf(fileName)) ? File.ReadAllText(PathOf(fileName)) : null);

    public void Write(string fileName, string text) => OnDisk(() =>
    {
        var draft = new FileInfo(PathOf(fileName + ".new"));
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        using (var file = draft.Open(options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        draft.MoveTo(PathOf(fileName), overwrite: true);
        return draft;
    });

    /// <summary>A random identifier, so that it tells nothing about the machine.</summary>
    public string ReadOrCreateDeviceId()
    {
        var id = Read(DeviceIdFile) is { Length: DeviceIdLength } known && known.All(char.IsAsciiHexDigit)
            ? known
            : RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);

        // Written at every start, which finds a folder that has become read-only before any coin is at stake.
        Write(DeviceIdFile, id);
        return id;
    }

    private static DirectoryInfo CreatePrivate(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);

    private static T OnDisk<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
