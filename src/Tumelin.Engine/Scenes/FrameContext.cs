using System.Collections.Concurrent;

namespace Tumelin.Engine.Scenes;

/// <summary>Brings every await back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public event Action? Posted;

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue((d, state));
        Posted?.Invoke();
    }

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("Nothing may block on the frame loop.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted(Stage stage)
    {
        // What is posted meanwhile waits for the next frame, so no chain of continuations can hold this one up.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            stage.Guard(static work => work.Callback(work.State), work);
        }
    }
}
