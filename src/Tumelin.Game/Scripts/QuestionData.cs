namespace Tumelin.Game.Scripts;

/// <param name="answerId">The right answer's number, counted from 1 over <paramref name="answers"/>.</param>
public readonly record struct QuestionData(int id, int answerId, string? question, IReadOnlyList<string> answers);
