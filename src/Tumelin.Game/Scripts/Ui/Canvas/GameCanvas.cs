namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>The screen on which a round is played.</summary>
public sealed partial class GameCanvas : Component
{
    public const string OpenState = "openCanvas";
    public const string CloseState = "closeCanvas";

    private const float PauseAfterAnswer = 1.2f;

    /// <summary>Goes up when a round is left, so that its pending answer can tell it is no longer wanted.</summary>
    private int roundsLeft;

    public static GameCanvas Instance { get; private set; } = null!;

    public required Animator canvasAnimator { get; init; }

    public required TimerController timerController { get; init; }

    public required IReadOnlyList<GameAnswerButtonItem> gameAnswerButtonItem { get; init; }

    public required Label questionText { get; init; }

    public required Label questionCounterText { get; init; }

    public Slider timer => timerController.timer;

    /// <summary>An answer is pending, and the timer holds at the full time.</summary>
    public bool isNextQuestion { get; private set; }

    public QuestionData questionData { get; private set; }

    public int questionCounter { get; private set; } = 1;

    public void OpenPanel()
    {
        helperPanel.Active = true;
        canvasAnimator.Play(OpenState);
    }

    /// <summary>Leaves the round. The backend isn't told; the next start simply opens a new one.</summary>
    public void OnBackButton()
    {
        roundsLeft++;
        questionCounter = 1;
        canvasAnimator.Play(CloseState);
        Node.Active = false;
    }

    public void UpdateQuestion(QuestionData questionData)
    {
        this.questionData = questionData;
        timerController.SetTimer();
        UpdateQuestion();
        UpdateQuestionCounter();
        isNextQuestion = false;
    }

    public void UpdateQuestion()
    {
        questionText.Text = questionData.question ?? "";
        foreach (var (i, button) in gameAnswerButtonItem.Index())
        {
            button.Node.Active = i < questionData.answers.Count;
            button.Initialize(questionData.answers.ElementAtOrDefault(i) ?? "", i, i + 1);
        }
    }

    // Total first: a Persian reader takes "10/2" from the right, as 2 of 10.
    public void UpdateQuestionCounter() => questionCounterText.Text = $"{DataController.Instance.currentPackage.totalQuestions}/{questionCounter}";

    public void OnAnswerButton(int itemIndex)
    {
        var answer = gameAnswerButtonItem[itemIndex].answerIndex;
        if (!TakeSecondChance(answer))
        {
            NextQuestion(answer);
        }

        CheckAnswer(itemIndex);
    }

    public void CheckAnswer(int itemIndex)
    {
        var button = gameAnswerButtonItem[itemIndex];
        button.ChangeAnswerColor(button.answerIndex == questionData.answerId);
    }

    /// <summary>Locks the question, lets the player see the colour for a moment, and posts the answer.</summary>
    public void NextQuestion(int answerIndex) => Run(PauseAndPost(answerIndex, (int)timerController.GetRemindingTime()));

    /// <summary>True when the next question is on the screen; false when the round is over or the post failed.</summary>
    public async Task<bool> NextQuestionPost(int answerIndex, int remindingTime)
    {
        var (menu, player, round) = (MenuCanvas.Instance, SaveSystem.Player, roundsLeft);
        var body = new CompactJson()
            .Add("answer", answerIndex)
            .Add("total_seconds", remindingTime)
            .Add("extra", new CompactJson().Add("username", player.userName).Add("avatarId", player.avatarId));

        menu.loadingPanel.Active = true;
        var reply = await QuizBackend.Post($"{APIManager.Instance.questionUrl}{DataController.Instance.startPackageId}/", body);
        if (reply is null && round == roundsLeft)
        {
            // The overlay stays, so the round goes on only through the retry control.
            menu.SetRetryButton(() => Run(PauseAndPost(answerIndex, remindingTime)));
            Notice.ConnectionFailed();
            return false;
        }

        menu.loadingPanel.Active = false;
        return reply is not null && round == roundsLeft && GoOn(reply);
    }

    protected override void OnCreate() => Instance = FirstOrThis(Instance);

    private bool GoOn(JsonTree reply)
    {
        // Read as a flag, a JSON null would be true and end the round in the middle.
        if (reply["end"] is { IsNull: false, AsBool: true })
        {
            questionCounter = 1;
            MenuCanvas.Instance.ShowCompletePanel(reply);
            return false;
        }

        if (MenuCanvas.FillQuestion(reply) is not { answers: [_, ..] } question)
        {
            Notice.ConnectionFailed();
            OnBackButton();
            return false;
        }

        UpdateQuestion(question);
        helperPanel.Active = true;
        return true;
    }

    private async Task PauseAndPost(int answerIndex, int secondsLeft)
    {
        foreach (var other in gameAnswerButtonItem.Where(button => button.answerIndex != answerIndex))
        {
            other.Disable();
        }

        helperPanel.Active = false;
        isNextQuestion = true;

        var round = roundsLeft;
        await Wait(PauseAfterAnswer);
        if (round == roundsLeft && await NextQuestionPost(answerIndex, secondsLeft))
        {
            questionCounter++;
            UpdateQuestionCounter();
        }
    }
}
