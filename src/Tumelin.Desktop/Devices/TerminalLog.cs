using Tumelin.Engine.Platform;

namespace Tumelin.Desktop.Devices;

/// <summary>One line for each message, whatever a server has put into it.</summary>
public sealed class TerminalLog(TextWriter information, TextWriter errors) : ILog
{
    private const int LongestLine = 4000;

    public void Info(string message) => information.WriteLine(OneLine(message));

    public void Error(string message) => errors.WriteLine(OneLine(message));

    private static string OneLine(string message) =>
        string.Concat(message.Take(LongestLine).Select(c => char.IsControl(c) ? ' ' : c)) + (message.Length > LongestLine ? "…" : "");
}
