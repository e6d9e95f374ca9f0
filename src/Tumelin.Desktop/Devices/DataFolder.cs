using System.Text;
using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>A folder whose files only their owner can read. Every failure of the disk is an <see cref="IOException"/>.</summary>
public sealed class DataFolder : IDataFolder
{
    private const string LockFile = "lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Each system's code for a file that is locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static readonly int LockedByAnother = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly string root;

    public DataFolder(string path) => root = OnDisk(() => CreatePrivate(path).FullName);

    public string PathOf(string name) => Path.Combine(root, name);

    public DirectoryInfo Subfolder(string name) => OnDisk(() => CreatePrivate(PathOf(name)));

    /// <summary>Keeps other programs out until the result is disposed of. The system lifts the lock when a program dies.</summary>
    /// <returns>Null when another program holds the folder.</returns>
    public IDisposable? TryHold() => OnDisk(() =>
    {
        try
        {
            return OpenPrivate(LockFile, FileMode.OpenOrCreate);
        }
        catch (IOException failure) when (failure.HResult == LockedByAnother)
        {
            return null;
        }
    });

    public string? Read(string fileName) => OnDisk(() =>
    {
        try
        {
            return File.ReadAllText(PathOf(fileName));
        }
        catch (FileNotFoundException)
        {
            // File.Exists would also deny a file that it merely may not look at.
            return null;
        }
    });

    public void Write(string fileName, string text) => OnDisk(() =>
    {
        var draft = fileName + ".new";
        using (var file = OpenPrivate(draft, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(PathOf(draft), PathOf(fileName), overwrite: true);
    });

    public void SetAside(string fileName) => OnDisk(() =>
    {
        var aside = fileName + ".damaged";
        for (var number = 2; Path.Exists(PathOf(aside)); number++)
        {
            aside = $"{fileName}.damaged-{number}";
        }

        File.Move(PathOf(fileName), PathOf(aside));
    });

    private static DirectoryInfo CreatePrivate(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);

    private static void OnDisk(Action work) => OnDisk(() =>
    {
        work();
        return true;
    });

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

    private FileStream OpenPrivate(string fileName, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(PathOf(fileName), options);
    }
}
