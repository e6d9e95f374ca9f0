using System.Text;
using Tumelin.Engine.Net;

namespace Tumelin.Testing;

/// <summary>Canned replies for every request the game makes, any of which a test can replace. The latest matching route wins.</summary>
public sealed partial class FakeBackend : ITestNetwork
{
    private readonly List<(Func<WebCall, bool> Matches, Func<WebCall, WebReply?> Reply)> routes = [];
    private readonly List<(WebCall Call, TaskCompletionSource<WebReply> Outcome)> waiting = [];

    public FakeBackend() => AddUsualReplies();

    public List<WebCall> Calls { get; } = [];

    public static WebReply Reply(string body, int status = 200) => WebReply.WithStatus(status, Encoding.UTF8.GetBytes(body));

    /// <summary>The calls whose method and address, written as "GET https://…", contain the text.</summary>
    public List<WebCall> CallsTo(string part) => Calls.FindAll(call => Mentions(call, part));

    public void Answer(string part, string body, int status = 200) => Route(call => Mentions(call, part), _ => Reply(body, status));

    /// <summary>The connection drops.</summary>
    public void Drop(string part) => Route(call => Mentions(call, part), _ => throw new HttpRequestException(HttpRequestError.ResponseEnded));

    /// <summary>No reply comes, until <see cref="Mend"/> or the call's time-out.</summary>
    public void Stall(string part) => Route(call => Mentions(call, part), _ => null);

    /// <param name="reply">May throw for a broken connection, or yield null to keep the caller waiting.</param>
    public void Route(Func<WebCall, bool> matches, Func<WebCall, WebReply?> reply) => routes.Add((matches, reply));

    /// <summary>Takes back the latest route.</summary>
    public void Mend() => routes.RemoveAt(routes.Count - 1);

    public Task<WebReply> Send(WebCall call, CancellationToken cancellation)
    {
        var outcome = new TaskCompletionSource<WebReply>();
        cancellation.Register(() => outcome.TrySetCanceled(cancellation));
        Calls.Add(call);
        waiting.Add((call, outcome));
        return outcome.Task;
    }

    public void Deliver()
    {
        waiting.RemoveAll(exchange => exchange.Outcome.Task.IsCompleted);
        foreach (var (call, outcome) in waiting.ToList())
        {
            try
            {
                if (routes.Last(route => route.Matches(call)).Reply(call) is { } reply)
                {
                    outcome.SetResult(reply);
                }
            }
            catch (HttpRequestException failure)
            {
                outcome.SetException(failure);
            }
        }
    }

    private static bool Mentions(WebCall call, string part) => $"{call.Method} {call.Url}".Contains(part, StringComparison.Ordinal);
}
