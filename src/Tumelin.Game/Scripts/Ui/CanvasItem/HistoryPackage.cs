namespace Tumelin.Game.Scripts.Ui.CanvasItem;

public sealed class HistoryPackage : Component
{
    /// <summary>Shows the package's title.</summary>
    public required Label leagueNameText { get; init; }

    public required Label correctAnswerText { get; init; }

    public void Initialize(string leageuName, int correctAnswer) => (leagueNameText.Text, correctAnswerText.Text) = (leageuName, $"{correctAnswer}");
}
