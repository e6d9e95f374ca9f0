/*
 * Holds one quiz question, which Catalog reads from a topic's JSON file.
 */
using System.Text.Json.Serialization;

namespace Tumelin.LocalBackend.Content;

internal sealed record Question([property: JsonPropertyName("question")] string Text, string Right, IReadOnlyList<string> Wrong);
