/*
 * Collects messages in one concurrent queue, so threads may log while a test reads. Lines and
 * Errors are lazy queries that run afresh at each enumeration.
 */
using System.Collections.Concurrent;
using Tumelin.Engine.Platform;

namespace Tumelin.Testing;

public sealed class TestLog : ILog
{
    private readonly ConcurrentQueue<(bool IsError, string Text)> lines = [];

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Errors => lines.Where(line => line.IsError).Select(line => line.Text);

    public void Info(string message) => lines.Enqueue((false, message));

    public void Error(string message) => lines.Enqueue((true, message));

    public void Clear() => lines.Clear();
}
