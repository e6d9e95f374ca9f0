namespace Tumelin.Engine.Net;

/// <summary>Sends calls against the clock and turns every failure into a reply that says what went wrong.</summary>
public sealed class HttpsClient(IHttpTransport transport, TimeProvider clock)
{
    public async Task<WebReply> Send(WebCall call)
    {
        using var timeout = new CancellationTokenSource(call.Timeout, clock);
        try
        {
            return await transport.Send(call, timeout.Token);
        }
        catch (Exception failure)
        {
            // An exception's message may quote the address or the server's bytes, so only its kind is told.
            return WebReply.Failure(failure switch
            {
                _ when timeout.IsCancellationRequested => "Request timed out",
                HttpRequestException { HttpRequestError: not HttpRequestError.Unknown and var kind } => $"Request failed: {kind}",
                _ => $"Request failed: {failure.GetBaseException().GetType().Name}",
            });
        }
    }
}
