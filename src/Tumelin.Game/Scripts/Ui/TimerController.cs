namespace Tumelin.Game.Scripts.Ui;

/// <summary>Counts each question's time down and answers for the player when it runs out.</summary>
public sealed class TimerController : Component, IUpdatable
{
    private const int NoAnswer = 5;

    private float remainingTime;
    private float maxTime;
    private DateTimeOffset startTime;

    public required Slider timer { get; init; }

    public void SetTimer()
    {
        remainingTime = maxTime = DataController.Instance.currentPackage.timeLimit;
        timer.Value = maxTime;
        startTime = UtcNow;
    }

    public float GetRemindingTime() => remainingTime;

    // The first question is set while the overlay still hides it, and that time is not the player's to lose.
    protected override void OnEnable() => SetTimer();

    void IUpdatable.OnUpdate()
    {
        var game = GameCanvas.Instance;
        if (game.timermultiplier >= 2)
        {
            game.orginalRemainingTime = (int)maxTime;
            maxTime *= game.timermultiplier;
            game.timermultiplier = 1;
        }

        if (game.isNextQuestion)
        {
            SetTimer();
            return;
        }

        remainingTime = Countdown.SecondsLeft(maxTime, startTime, UtcNow);
        timer.Value = remainingTime / maxTime;
        if (remainingTime <= 0)
        {
            Log.Info("end");
            game.NextQuestion(NoAnswer);
            SetTimer();
        }
    }
}
