/*
 * Shows one league and, if it uses a timer, counts it down on every update. UpdateContent stores
 * the league and redraws the card. The time left is always worked out afresh from the league's
 * seconds and the carousel's shared fill time, so a reused card has no running count to carry
 * over. Pressing the enter button opens the league's packages or shows an error.
 */
namespace Tumelin.Game.Carousel;

/// <summary>A league's card.</summary>
public sealed class LeagueItem : ScrubbedCell<League, Context>, IUpdatable
{
    public const string ScrollState = "scroll";

    private int index;
    private float time;
    private float maxTime;

    public required Button enterLeague { get; init; }

    public required Label titleText { get; init; }

    public required Label targetMoneyText { get; init; }

    public required Label leagueStatusText { get; init; }

    public required Label timerText { get; init; }

    /// <summary>The enter button's colour before a league's start and after its countdown.</summary>
    public required SKColor DisableColor { get; init; }

    public required Image back { get; init; }

    public required Image botton { get; init; }

    public required Image middle { get; init; }

    public League league { get; private set; }

    private DateTimeOffset startTime => Context!.FilledAt;

    /// <summary>Days, hours, minutes and seconds.</summary>
    public static string ConvertSecondsToTimeString(float seconds)
    {
        // 93784.2 seconds give 01:02:03:04. Negative values and NaN come back from ToSpan as zero,
        // so the label stops at 00:00:00:00.
        var span = Countdown.ToSpan(seconds);
        return $"{span.Days:D2}:{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>
    /// The fields are set first because the helpers called below read them.
    /// </summary>
    public override void UpdateContent(League item, int index)
    {
        (league, this.index, maxTime) = (item, index, item.time);
        titleText.Text = item.title ?? "";
        targetMoneyText.Text = MenuCanvas.TrimNumber($"{item.moneyTarget}");
        (back.Color, middle.Color, botton.Color) = ((SKColor)item.firstColor, (SKColor)item.secondColor, (SKColor)item.thirdColor);
        timerText.Node.Active = leagueStatusText.Node.Active = item.useTimer;
        // Must come before CountDown, which may grey the button of a league whose time is up. The
        // other way round, this call would turn an ongoing league's button white again.
        GetLeagueStatus();

        // At once, so that a reused card never shows its previous league's time.
        CountDown();
    }

    public void GetLeagueStatus() => (enterLeague.TargetGraphic.Color, leagueStatusText.Text) =
        league.status == LeagueStatus.OnGoing ? (SKColors.White, "اتمام لیگ:") : (DisableColor, "شروع لیگ:");

    /// <summary>Only the fetched status decides, not the countdown.</summary>
    public void OnEnterLeague()
    {
        if (league.status == LeagueStatus.OnGoing)
        {
            Run(MenuCanvas.Instance.OpenPackageCanvas(league.id, index));
        }
        else
        {
            Notice.Error("لیگ هنوز شروع نشده");
        }
    }

    void IUpdatable.OnUpdate() => CountDown();

    private void CountDown()
    {
        if (!league.useTimer)
        {
            return;
        }

        time = Countdown.SecondsLeft(maxTime, startTime, UtcNow);
        timerText.Text = ConvertSecondsToTimeString(time);
        // NaN fails every comparison, so it is tested by name; a league with such a time gets the
        // disabled colour as well.
        if (time is < 0 or float.NaN)
        {
            enterLeague.TargetGraphic.Color = DisableColor;
        }
    }

    public static class AnimatorHash
    {
        /// <summary>
        /// ScrubbedCell plays this state for avatar cells too, so renaming it affects the animators
        /// of both carousels.
        /// </summary>
        public static readonly int Scroll = Animator.StringToHash(ScrollState);
    }
}
