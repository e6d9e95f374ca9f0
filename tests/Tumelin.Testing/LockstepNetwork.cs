using Tumelin.Engine.Net;

namespace Tumelin.Testing;

/// <summary>A real network held in step with a test's clock: each reply is waited for before the next frame.</summary>
public sealed class LockstepNetwork(IHttpTransport real) : ITestNetwork
{
    private readonly Queue<(Task<WebReply> Exchange, TaskCompletionSource<WebReply> Outcome)> underWay = [];

    public Task<WebReply> Send(WebCall call, CancellationToken cancellation)
    {
        var outcome = new TaskCompletionSource<WebReply>();
        underWay.Enqueue((real.Send(call, cancellation), outcome));
        return outcome.Task;
    }

    public void Deliver()
    {
        for (var due = underWay.Count; due > 0; due--)
        {
            var (exchange, outcome) = underWay.Dequeue();
            Task.WaitAny(exchange);
            outcome.SetFromTask(exchange);
        }
    }
}
