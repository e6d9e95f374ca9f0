namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>The first-run tutorial: pages that slide out and in, one after the other, over a row of dots.</summary>
public sealed class OnBoardingCanvas : Component
{
    private const float SlideSeconds = 0.1f;
    private const float DotSeconds = 0.2f;
    private const float CurrentDotScale = 1.5f;

    /// <summary>While the page on show slides out: the one that will follow it, which each further tap moves on.</summary>
    private int? comingIndex;

    public required IReadOnlyList<Node> pages { get; init; }

    /// <summary>The dots, one for each page.</summary>
    public required IReadOnlyList<Image> pageView { get; init; }

    public required Node nextButton { get; init; }

    public required Node closeButton { get; init; }

    public required Node prevButton { get; init; }

    public required SKColor currentPageColor { get; init; }

    public required SKColor disablePageColor { get; init; }

    public required Vector2 inPoint { get; init; }

    /// <summary>Where the coming pages wait.</summary>
    public required Vector2 rightPoint { get; init; }

    /// <summary>Where the pages that were read have gone.</summary>
    public required Vector2 leftPoint { get; init; }

    public int pageIndex { get; private set; }

    public void Initialzie()
    {
        pageIndex = 0;
        ShowPage(0, shown: true);
        for (var i = 1; i < pages.Count; i++)
        {
            (pages[i].Offset, pages[i].Active) = (rightPoint, false);
            (pageView[i].Color, pageView[i].Node.Scale) = (disablePageColor, Vector2.One);
        }

        (nextButton.Active, prevButton.Active) = (true, false);
    }

    public void OnNextButton() => Turn(1);

    public void OnPrevButton() => Turn(-1);

    public void MovePage(int index, Vector2 point, Action? onComplete = null) => pages[index].MoveTo(point, SlideSeconds).OnComplete(onComplete);

    private void Turn(int step)
    {
        var isSlidingOut = comingIndex is not null;
        var index = (comingIndex ?? pageIndex) + step;
        if (index < 0 || index >= pages.Count)
        {
            return;
        }

        comingIndex = index;
        if (!isSlidingOut)
        {
            MovePage(pageIndex, step > 0 ? leftPoint : rightPoint, () => BringIn(entry: step > 0 ? rightPoint : leftPoint));
        }
    }

    private void BringIn(Vector2 entry)
    {
        ShowPage(pageIndex, shown: false);
        (pageIndex, comingIndex) = (comingIndex ?? pageIndex, null);
        closeButton.Active = pageIndex == pages.Count - 1;
        nextButton.Active = !closeButton.Active;
        prevButton.Active = pageIndex > 0;
        ShowPage(pageIndex, shown: true);
        pages[pageIndex].Offset = entry;
        MovePage(pageIndex, inPoint);
    }

    private void ShowPage(int index, bool shown)
    {
        pages[index].Active = shown;
        pageView[index].Color = shown ? currentPageColor : disablePageColor;
        pageView[index].Node.ScaleTo(new Vector2(shown ? CurrentDotScale : 1), DotSeconds);
    }
}
