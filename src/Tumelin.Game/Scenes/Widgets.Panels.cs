using static Tumelin.Game.Scenes.Theme;

namespace Tumelin.Game.Scenes;

// Screens, popups and lists.
public static partial class Widgets
{
    private const float PopupWidth = 370;

    /// <summary>A whole screen: the backdrop, and a column inside the safe area.</summary>
    public static Node Screen(params IEnumerable<IElement> content)
    {
        var safe = Column(1.5f * Step, content).Inset(0, Gutter);
        return Page(Box(Ground, 0), Picture(Art.Backdrop), safe).With(new SafeArea { SafeRects = [safe] });
    }

    /// <summary>One of several siblings of which only the last is seen and touched.</summary>
    public static Node Page(params IEnumerable<IElement> content) => new(content) { Covers = true, StopsTaps = true };

    public static Node TopBar(Action back, Label title, params IEnumerable<IElement> extras) =>
        Row(1.5f * Step, [IconButton(Icons.Back, back), title, .. extras]).Inset(Gutter, 0);

    public static Label ScreenTitle(string text = "") => Line(Title, White, text, TextAlign.Right);

    public static Label Heading(string text = "") => Text(Title, Ink, text, maxLines: 2);

    /// <summary>A hidden layer that dims the screen and stops its taps. It is twice the screen's size, so it still does at the start of a pop.</summary>
    public static Node Overlay()
    {
        var overlay = Box(Scrim, 0).Anchor(-0.5f, -0.5f, 1.5f, 1.5f).Hidden().Node;
        overlay.StopsTaps = true;
        return overlay;
    }

    /// <summary>A card for the middle of an <see cref="Overlay"/>, with its picture rising over its top edge.</summary>
    public static Node Popup(Sprite picture, params IEnumerable<IElement> content) => new Node(
        Card([Spacer().Height(6 * Step), .. content]).Margin(top: 8 * Step),
        Picture(picture).Sized(180, 128).Align(Alignment.Top)).Sized(PopupWidth, Length.Fit);

    /// <summary>A list of rows that scrolls under the screen's gutters.</summary>
    public static ScrollArea List(float gap = Step) => new(Column(gap).Inset(Gutter, 0));

    public static ScrollBar BarOf(ScrollArea area, SKColor color) => new ScrollBar { View = area, Color = color }.Width(Gutter).Align(Alignment.Left);

    /// <summary>The list with its scroll bar, and a word for when it has come up empty.</summary>
    public static Node Scrolling(ScrollArea list, string emptyNote, Func<bool>? isEmpty = null) => new(
        EmptyNote(emptyNote).ShownWhen(() => list.Content.Children.Count == 0 && isEmpty?.Invoke() != false && !MenuCanvas.Instance.loadingPanel.Active),
        list,
        BarOf(list, Lavender.WithAlpha(0x80)));

    /// <summary>Long text in a scrolling well on a card.</summary>
    public static (Image Well, ScrollBar Bar) Reader(Label text, float height)
    {
        var area = new ScrollArea(new Node(text).Inset(Gutter, Step));
        var bar = BarOf(area, Violet).Inset(0, Step);
        return (Box(Well).Height(height).Containing(area.Inset(0, Step / 2), bar), bar);
    }

    public static Node EmptyNote(string note) =>
        Column(Picture(Art.MascotThinking).Height(140), Text(Body, Lavender, note)).FitHeight().Inset(5 * Step, 0);
}
