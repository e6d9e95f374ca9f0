using Tumelin.Game.Rastkar.Scripts.Components;

namespace Tumelin.Game.Scripts.Ui.Canvas;

// A round's start and its end.
public sealed partial class MenuCanvas
{
    private const float PauseBeforeRound = 1;

    private static readonly string[] AnswerKeys = ["answer1", "answer2", "answer3", "answer4"];

    public required GameCanvas gameCanvas { get; init; }

    public required Node questionCompletedPanel { get; init; }

    public required Label correctAnswer { get; init; }

    public required Label questionCount { get; init; }

    public required Label collectedMoney { get; init; }

    public required RtlText packageTitle { get; init; }

    /// <summary>Empty answers are skipped, and the right answer's number counts those that remain.</summary>
    public static QuestionData FillQuestion(JsonTree reply)
    {
        var question = reply["question"];
        var answers = AnswerKeys.Select(key => question[key]).Where(answer => !string.IsNullOrEmpty(answer.Text)).ToList();

        // A JSON null keeps its number, so it can be spared the player only at the end of the list.
        var count = answers.FindLastIndex(answer => !answer.IsNull) + 1;
        return new QuestionData(reply["id"].AsInt, question["qanswer"].AsInt, question["question"].Text, [.. answers.Take(count).Select(answer => answer.Text!)]);
    }

    // One overlay for the requests and the pause: shown a second time, it would start its fade again.
    public void OnStartPackage() => Run(WhileLoading(EnterRound));

    /// <summary>Opens a round of the chosen package and puts its first question on the game screen, or tells the player why not.</summary>
    public async Task<bool> StartPackage()
    {
        var (api, store) = (APIManager.Instance, DataController.Instance);
        var started = await QuizBackend.Post(api.startPackageUrl, new CompactJson().Add("package", store.currentPackage.id), showExeption: true);
        if (started is null || !started["detail"].IsMissing)
        {
            Notice.Error(started?["detail"].GivenText ?? Texts.ConnectionFailed);
            return false;
        }

        if (started["id"].IsMissing)
        {
            return false;
        }

        store.startPackageId = started["id"].AsInt;
        if (await QuizBackend.Get($"{api.questionUrl}{store.startPackageId}") is not { } reply || FillQuestion(reply) is not { answers: [_, ..] } question)
        {
            Notice.ConnectionFailed();
            return false;
        }

        gameCanvas.ResetHelpers();
        gameCanvas.UpdateQuestion(question);
        return true;
    }

    public void ShowCompletePanel(JsonTree reply)
    {
        var (result, package) = (reply["end_game_data"], DataController.Instance.currentPackage);
        gameCanvas.Node.Active = false;
        questionCompletedPanel.Active = true;
        correctAnswer.Text = $"{result["correct"].AsInt}";
        collectedMoney.Text = TrimNumber(result["score"].GivenText ?? "0") + Texts.Toman;
        Log.Info($$$"""{"type": "ACTION_SCORE", "payload": { "type": "inc", "score":{{{result["score"].Text}}}}}""");
        packageTitle.text = package.title ?? "";
        questionCount.Text = $"{package.totalQuestions}{Texts.Question}";
    }

    private async Task<bool> EnterRound()
    {
        if (!await StartPackage())
        {
            return false;
        }

        gameCanvas.OpenPanel();
        await Wait(PauseBeforeRound);
        questSelectionPanel.Active = false;
        packageCanvas.Node.Active = false;
        gameCanvas.Node.Active = true;
        return true;
    }
}
