namespace Tumelin.Engine.Net;

/// <summary>One HTTP request, sent exactly once.</summary>
public sealed record WebCall(HttpMethod Method, string Url)
{
    /// <summary>Null for a request without a "Content-Type".</summary>
    public string? ContentType { get; init; }

    /// <summary>Sent as UTF-8.</summary>
    public string Body { get; init; } = "";

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>For the whole exchange, up to the reply's last byte.</summary>
    public TimeSpan Timeout { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>Only for calls that carry no secret: a redirect would take the headers along.</summary>
    public bool FollowRedirects { get; init; }

    public static WebCall PostForm(string url, params (string Name, string Value)[] fields) => new(HttpMethod.Post, url)
    {
        ContentType = "application/x-www-form-urlencoded",
        Body = string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}")),
    };
}
