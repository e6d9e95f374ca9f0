/*
 * Carries the questions TestPlayer met and the server's final counts.
 */
using System.Text.Json.Nodes;

namespace Tumelin.LocalBackend.Tests.Support;

public sealed record PlayedRound(int Id, IReadOnlyList<JsonNode> Questions, int Correct, int Score);
