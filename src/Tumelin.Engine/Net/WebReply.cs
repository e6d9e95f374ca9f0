using System.Net;
using System.Text;

namespace Tumelin.Engine.Net;

/// <summary>How a call ended. <paramref name="Error"/> quotes neither the address nor the server, so it is safe to log.</summary>
public readonly record struct WebReply(byte[] Body, string? Error)
{
    /// <summary>Null when no reply came.</summary>
    public HttpStatusCode? Status { get; private init; }

    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebReply WithStatus(int status, byte[] body) =>
        new(body, status is >= 200 and < 300 ? null : $"HTTP status {status}") { Status = (HttpStatusCode)status };

    public static WebReply Failure(string error) => new([], error);
}
