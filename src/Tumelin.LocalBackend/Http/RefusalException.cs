using Microsoft.AspNetCore.Http;

namespace Tumelin.LocalBackend.Http;

/// <summary>Ends a request with a 4xx status and undoes its changes. The game may show the message, so it is Persian.</summary>
internal sealed class RefusalException(int status, string detail) : Exception(detail)
{
    public int Status => status;

    public static RefusalException Malformed(int status = StatusCodes.Status400BadRequest) => new(status, "درخواست نامعتبر است.");

    public static RefusalException Unauthorized() => new(StatusCodes.Status401Unauthorized, "هویت شما تأیید نشد.");

    public static RefusalException Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static RefusalException NotFound() => new(StatusCodes.Status404NotFound, "چنین موردی پیدا نشد.");
}
