namespace Tumelin.LocalBackend.Rounds;

/// <summary>A question as one round asks it, with its answers in that round's order.</summary>
/// <param name="RightNumber">The place of the right answer, counted from 1.</param>
internal sealed record OpenQuestion(int Id, string Text, int RightNumber, IReadOnlyList<string> Answers);
