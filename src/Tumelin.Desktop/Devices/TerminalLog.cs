using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>One line for each message, whatever a server has put into it.</summary>
public sealed class TerminalLog(TextWriter information, TextWriter errors) : ILog
{
    private const int LongestLine = 4000;

    public void Info(string message) => Write(information, message);

    public void Error(string message) => Write(errors, message);

    private static void Write(TextWriter output, string message)
    {
        try
        {
            output.WriteLine(OneLine(message));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or ObjectDisposedException)
        {
            // The terminal is gone or the disk is full. There is nowhere left to say so, and the game plays on without.
        }
    }

    private static string OneLine(string message) =>
        string.Concat(message.Take(LongestLine).Select(c => char.IsControl(c) ? ' ' : c)) + (message.Length > LongestLine ? "…" : "");
}
