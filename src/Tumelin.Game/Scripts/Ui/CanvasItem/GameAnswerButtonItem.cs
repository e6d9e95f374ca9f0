namespace Tumelin.Game.Scripts.Ui.CanvasItem;

public sealed class GameAnswerButtonItem : Component
{
    public required Label answerText { get; init; }

    public required Button answerButton { get; init; }

    /// <summary>The answer's number, from 1.</summary>
    public int answerIndex { get; private set; }

    /// <summary>The button's position on the screen, from 0.</summary>
    public int itemIndex { get; private set; }

    public void Initialize(string answer, int index, int answerIndex)
    {
        (this.answerIndex, itemIndex) = (answerIndex, index);
        answerText.Text = answer.Replace('(', ' ').Replace(')', ' ');
        answerButton.TargetGraphic.Color = SKColors.White;
        answerButton.Interactable = true;
        answerButton.RemoveAllListeners();
        answerButton.Clicked += OnAnswerButton;
    }

    /// <summary>Shows the verdict on a tapped answer, which can't be given a second time.</summary>
    public void ChangeAnswerColor(bool isCorrect)
    {
        answerButton.TargetGraphic.Color = isCorrect ? SKColors.Lime : SKColors.Red;
        answerButton.RemoveAllListeners();
    }

    /// <summary>Marks an answer that a helper took out.</summary>
    public void ChangeSelectedColor() => answerButton.TargetGraphic.Color = SKColors.Gray;

    public void Disable() => answerButton.Interactable = false;

    public void OnAnswerButton() => GameCanvas.Instance.OnAnswerButton(itemIndex);
}
