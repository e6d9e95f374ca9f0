namespace Tumelin.Game.Scripts.Ui.CanvasItem;

/// <summary>A paid helper. Each serves once a round, and a round allows two.</summary>
public sealed class GameHelperButtonItem : Component, IUpdatable
{
    private const int HelpersPerRound = 2;

    public required Button helperBtn { get; init; }

    public required int helperCost { get; init; }

    public required HelperType helperType { get; init; }

    /// <summary>Bought in this round.</summary>
    public bool IsUsed
    {
        get;
        set
        {
            field = value;
            ShowAvailability();
        }
    }

    /// <summary>This is the second chance, and one is waiting, be it from an earlier round.</summary>
    public bool IsArmed => helperType == HelperType.Choose2Times && Round.HasSecondChance;

    private static GameCanvas Round => GameCanvas.Instance;

    private static bool LimitReached => Round.helperUsedLimit > HelpersPerRound;

    public void OnHelperButton()
    {
        if (LimitReached)
        {
            Notice.Error("حد مجاز استفاده از کمکی ها 2 بار در هر بازی است!", seconds: 1);
        }
        else if (SaveSystem.Player.coin < helperCost)
        {
            Notice.Error("میزان سکه شما کافی نیست", seconds: 1.5f);
        }
        else if (helperType != HelperType.CorrectAnswer || Round.ShowsRightAnswer)
        {
            // The clock is running, so the helper works at once, whatever becomes of its debit.
            IsUsed = true;
            Run(SendDataToDB());
            HelperWork();
        }
    }

    public async Task SendDataToDB()
    {
        await ProfileAPI.Instance.DecreaseCoin(helperCost);
        MenuCanvas.Instance.ShowBalance();
    }

    public void HelperWork()
    {
        Action? effect = helperType switch
        {
            HelperType.Delete2Option => OnDelete2Optioin,
            HelperType.Choose2Times => OnChoose2Times,
            HelperType.CorrectAnswer => OnCorrectAnswer,
            HelperType.DoubleTime => MakeTimeDouble,
            _ => null,
        };
        if (effect is not null && !LimitReached)
        {
            effect();
            Round.helperUsedLimit++;
        }
    }

    void IUpdatable.OnUpdate() => ShowAvailability();

    private static void OnDelete2Optioin() => Round.Choose2AnswerOption();

    private static void OnChoose2Times() => (Round.helperType, Round.choose2TimeCount) = (HelperType.Choose2Times, true);

    private static void OnCorrectAnswer() => Round.OnAnswerButton(Round.questionData.answerId - 1);

    private static void MakeTimeDouble() => Round.timermultiplier = 2;

    private void ShowAvailability() => helperBtn.Interactable = !IsUsed && !IsArmed;
}
