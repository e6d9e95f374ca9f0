namespace Tumelin.Game.Scripts.Ui.Canvas;

// What the paid helpers change in a round.
public sealed partial class GameCanvas
{
    public required Node helperPanel { get; init; }

    public required IReadOnlyList<GameHelperButtonItem> helperButtonItem { get; init; }

    /// <summary>A request to stretch the question's time, which the timer takes up in its next frame.</summary>
    public int timermultiplier { get; set; } = 1;

    /// <summary>The question's total time before the last stretch.</summary>
    public int orginalRemainingTime { get; set; }

    /// <summary><see cref="HelperType.Choose2Times"/> while a second chance is armed.</summary>
    public HelperType helperType { get; set; } = HelperType.None;

    /// <summary>1 more than the number of helpers used in this round.</summary>
    public int helperUsedLimit { get; set; } = 1;

    /// <summary>With a second chance armed: the next tap is the first of the two tries.</summary>
    public bool choose2TimeCount { get; set; }

    /// <summary>A wrong tap would be forgiven.</summary>
    public bool HasSecondChance => helperType == HelperType.Choose2Times && choose2TimeCount;

    public bool ShowsRightAnswer => questionData.answerId >= 1 && questionData.answerId <= questionData.answers.Count;

    /// <summary>A second chance that was paid for and never needed stays armed, also into the next round.</summary>
    public void ResetHelpers()
    {
        helperUsedLimit = 1;
        foreach (var helper in helperButtonItem)
        {
            helper.IsUsed = false;
        }
    }

    /// <summary>Takes the first two wrong answers out.</summary>
    public void Choose2AnswerOption()
    {
        foreach (var wrong in gameAnswerButtonItem.Where(button => button.Node.Active && button.answerIndex != questionData.answerId).Take(2))
        {
            wrong.ChangeSelectedColor();
            wrong.Disable();
        }
    }

    /// <summary>True when the answer is a wrong first try that the second chance forgives.</summary>
    private bool TakeSecondChance(int answer)
    {
        if (helperType != HelperType.Choose2Times)
        {
            return false;
        }

        if (!choose2TimeCount)
        {
            (helperType, choose2TimeCount) = (HelperType.None, true);
            return false;
        }

        choose2TimeCount = answer == questionData.answerId;
        return !choose2TimeCount;
    }
}
