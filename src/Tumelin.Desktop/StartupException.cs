using Tumelin.LocalBackend;

namespace Tumelin.Desktop;

/// <summary>The program can't run. The message is the one line that says why, and what to do.</summary>
public sealed class StartupException(string message, int exitCode) : Exception(message)
{
    private const int SystemLacks = 1;
    private const int WrongUse = 2;

    public int ExitCode => exitCode;

    /// <summary>The line names the key but never the value, which may be a secret.</summary>
    public static StartupException WrongSetting(string key, string problem) => new($"The setting {key} {problem}.", WrongUse);

    public static StartupException WrongArgument(string problem, IEnumerable<string> keys) =>
        new($"{problem}. Write each setting as --Key value; the keys are {string.Join(", ", keys)}.", WrongUse);

    public static StartupException UnusableDataFolder(Exception cause) => WrongSetting(
        "DataFolder",
        $"names a folder that can't be used: {cause.Message.TrimEnd('.')}. "
        + (cause is DamagedDatabaseException damage
            ? $"To start over as a new player, delete the folder {damage.Folder}"
            : "Put that right and start again, or name another folder"));

    public static StartupException DataFolderInUse(string path) =>
        new($"Another Tumelin is using the data folder {path}. Close it first, or name another folder with --DataFolder.", WrongUse);

    public static StartupException NoWindow(string reason) => new($"Tumelin needs a display to open its window on: {reason}", SystemLacks);

    public static StartupException NoFontconfig() =>
        new("Tumelin needs the fontconfig library to draw its text. Install your system's fontconfig package and start again.", SystemLacks);
}
