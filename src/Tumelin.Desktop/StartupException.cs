namespace Tumelin.Desktop;

/// <summary>The program can't run. The message is the one line that says why.</summary>
public sealed class StartupException(string message, int exitCode) : Exception(message)
{
    public int ExitCode => exitCode;

    /// <summary>The line names the key but never the value, which may be a secret.</summary>
    public static StartupException WrongSetting(string key, string problem) => new($"The setting {key} {problem}.", exitCode: 2);

    public static StartupException UnusableDataFolder(Exception cause) =>
        WrongSetting("DataFolder", $"names a folder that can't be used: {cause.Message.TrimEnd('.')}");

    public static StartupException NoWindow(string reason) => new($"Tumelin needs a display to open its window on: {reason}", exitCode: 1);
}
