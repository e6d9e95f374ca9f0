/*
 * Runs Tumelin.dll under dotnet as a child process and collects the lines it prints. The
 * constructor strips the inherited display and TUMELIN_ variables, starts the process and begins
 * reading both pipes. Lines arrive on other threads, hence the concurrent queues, which a test can
 * read while the program runs. WaitForExitCode is for a program that ends by itself; Dispose ends
 * one that hasn't.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumelin.Testing;

/// <summary>The built program, which a project that references it finds in its own output folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="environment">The only display and the only settings that the program inherits.</param>
    public GameProcess(IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tumelin.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // ToList finishes the search before the first removal, so the loop doesn't change the
        // collection it is walking through.
        foreach (var name in start.Environment.Keys.Where(name => name is "DISPLAY" or "WAYLAND_DISPLAY" || name.StartsWith("TUMELIN_", StringComparison.Ordinal)).ToList())
        {
            start.Environment.Remove(name);
        }

        // Comes after the removal, so a DISPLAY passed in by the caller survives it.
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        Process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public int WaitForExitCode()
    {
        if (!Process.WaitForExit(Patience))
        {
            throw new TimeoutException("The program is still running.");
        }

        // The form without a time-out also waits for the last lines.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        // Kill does nothing to a process that has already exited, so this may follow
        // WaitForExitCode.
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null marks the end of the stream and is not a line.
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
