using System.Net;
using System.Text.Json.Nodes;

namespace Tumelin.LocalBackend.Tests.Support;

public sealed record Reply(HttpStatusCode Status, string Text)
{
    /// <summary>The body of a reply that must be a success.</summary>
    public JsonNode Json => Status == HttpStatusCode.OK ? JsonNode.Parse(Text)! : throw new InvalidOperationException($"{Status}: {Text}");

    public string Detail => JsonNode.Parse(Text)!.Text("detail");
}
