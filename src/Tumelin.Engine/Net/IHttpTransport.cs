namespace Tumelin.Engine.Net;

public interface IHttpTransport
{
    /// <summary>Yields the server's reply, whatever its status; throws when none came whole.</summary>
    Task<WebReply> Send(WebCall call, CancellationToken cancellation);
}
