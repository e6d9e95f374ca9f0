/*
 * Builds the token, outcome and list replies, so that endpoints agree on their field names.
 */
using System.Text.Json.Nodes;

namespace Tumelin.LocalBackend.Http;

/// <summary>The shapes that several endpoints answer with.</summary>
internal static class Replies
{
    public static JsonObject Token(string token) => new() { ["token"] = token };

    /// <summary>
    /// On success the given code is dropped.
    /// </summary>
    public static JsonObject Outcome(bool succeeded, string errorCode) => new() { ["errorCode"] = succeeded ? "NoError" : errorCode };

    public static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode> describe) => [.. items.Select(describe)];
}
