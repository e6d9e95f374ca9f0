using System.Text.Json.Nodes;

namespace Tumelin.LocalBackend.Tests.Support;

/// <summary>Reads a value by a dotted path such as "packages.0.id", and fails when it is missing or of another kind.</summary>
public static class JsonReading
{
    public static JsonNode At(this JsonNode node, string path) =>
        path.Split('.').Aggregate(node, (parent, step) =>
            (int.TryParse(step, out var index) ? parent[index] : parent[step]) ?? throw new KeyNotFoundException(path));

    public static int Number(this JsonNode node, string path) => node.At(path).GetValue<int>();

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static JsonNode[] Items(this JsonNode node) => [.. node.AsArray().OfType<JsonNode>()];
}
