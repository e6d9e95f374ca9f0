namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>The first-run tutorial: pages that slide out and in, one after the other, over a row of dots.</summary>
public sealed class OnBoardingCanvas : Component
{
    private const float SlideSeconds = 0.1f;
    private const float DotSeconds = 0.2f;
    private const float CurrentDotScale = 1.5f;

    /// <summary>The page on show is sliding out; until it has gone, taps are ignored.</summary>
    private bool leaving;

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

    public void OnNextButton() => TurnTo(pageIndex + 1, exit: leftPoint, entry: rightPoint);

    public void OnPrevButton() => TurnTo(pageIndex - 1, exit: rightPoint, entry: leftPoint);

    public void MovePage(int index, Vector2 point, Action? onComplete = null) => pages[index].MoveTo(point, SlideSeconds).OnComplete(onComplete);

    private void TurnTo(int index, Vector2 exit, Vector2 entry)
    {
        if (leaving || index < 0 || index >= pages.Count)
        {
            return;
        }

        leaving = true;
        MovePage(pageIndex, exit, () =>
        {
            ShowPage(pageIndex, shown: false);
            (pageIndex, leaving) = (index, false);
            closeButton.Active = index == pages.Count - 1;
            nextButton.Active = !closeButton.Active;
            prevButton.Active = index > 0;
            ShowPage(index, shown: true);
            pages[index].Offset = entry;
            MovePage(index, inPoint);
        });
    }

    private void ShowPage(int index, bool shown)
    {
        pages[index].Active = shown;
        pageView[index].Color = shown ? currentPageColor : disablePageColor;
        pageView[index].Node.ScaleTo(new Vector2(shown ? CurrentDotScale : 1), DotSeconds);
    }
}
