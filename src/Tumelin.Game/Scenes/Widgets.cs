using static Tumelin.Game.Scenes.Theme;

namespace Tumelin.Game.Scenes;

/// <summary>The pieces that every screen is built from. This file has text, pictures and layout.</summary>
public static partial class Widgets
{
    /// <summary>Text that wraps and takes the height it needs.</summary>
    public static Label Text(TextStyle style, SKColor color, string text = "", TextAlign align = TextAlign.Centre, int maxLines = int.MaxValue) =>
        new Label { Style = style, Color = color, Text = text, TextAlign = align, MaxLines = maxLines }.FitHeight();

    /// <summary>One line, which shrinks and then ends in an ellipsis when it is too long.</summary>
    public static Label Line(TextStyle style, SKColor color, string text = "", TextAlign align = TextAlign.Centre) => Text(style, color, text, align, maxLines: 1);

    public static Image Picture(Sprite? sprite) => new() { Sprite = sprite };

    public static Image Icon(Sprite icon, SKColor color, float size = 22) => new Image { Sprite = icon, Color = color }.Square(size);

    public static Image Box(SKColor color, float radius = Radius, float lip = 0) => new() { Sprite = new RoundedBox(radius, lip), Color = color };

    /// <summary>A box with fully round ends.</summary>
    public static Image Pill(SKColor color) => Box(color, float.MaxValue);

    /// <summary>From the right, as high as its content.</summary>
    public static Node Row(params IEnumerable<IElement> content) => Row(Step, content);

    public static Node Row(float gap, params IEnumerable<IElement> content) => new Node(content) { Flow = new Flow(IsRow: true, gap) }.FitHeight();

    public static Node Column(params IEnumerable<IElement> content) => Column(Step, content);

    public static Node Column(float gap, params IEnumerable<IElement> content) => new(content) { Flow = new Flow(IsRow: false, gap) };

    /// <summary>Takes up the room that its siblings leave.</summary>
    public static Node Spacer() => new();

    /// <summary>A light card around a column.</summary>
    public static Image Card(params IEnumerable<IElement> content) =>
        Box(Paper, CardRadius, Lip).FitHeight().Containing(Column(1.5f * Step, content).Margin(Gutter, Gutter, Gutter, Gutter + Lip));

    /// <summary>An icon and the line that it explains.</summary>
    public static Node Fact(Sprite icon, SKColor color, Label line) => Row(0.75f * Step, Icon(icon, color, 18), line);

    /// <summary>A value under its name, in a well on a card.</summary>
    public static Image Figure(string name, Label value) => Box(Well).FitHeight().Containing(Column(0, Line(Small, SoftInk, name), value).Inset(Step));

    /// <summary>A bar that fills from the right.</summary>
    public static Slider Bar(SKColor fillColor, SKColor trackColor, float height)
    {
        var fill = Pill(fillColor);
        return new Slider { Fill = fill }.On(Pill(trackColor).Height(height).Containing(fill.Inset(3)));
    }

    public static Image CoinChip(Label balance) =>
        Pill(Deep).Sized(108, 40).Containing(Row(Step / 2, Picture(Art.Coin).Square(30), balance).Margin(left: Step, right: 5));

    /// <summary>The balance, for the screens that cover the menu's own.</summary>
    public static Image BalanceChip() => CoinChip(Line(Strong, Gold).Showing(() => MenuCanvas.Instance.coinText.Text));

    /// <summary>Keeps the label's text in step with something else.</summary>
    public static Label Showing(this Label label, Func<string?> text) => label.Watching(() => label.Text = text() ?? "");

    /// <summary>Keeps the label readable whatever colour the image behind it is given.</summary>
    public static Label ReadableOn(this Label label, Func<SKColor> background) => label.Watching(() => label.Color = InkOn(background()));

    /// <summary>Wraps the element in a node that shows it only while the condition holds.</summary>
    public static Node ShownWhen(this IElement element, Func<bool> condition) => new Node(element).Watching(() => element.Node.Active = condition());

    public static T Watching<T>(this T element, Action update)
        where T : IElement
    {
        element.EnsureNode().With(new EveryFrame(update));
        return element;
    }

    /// <summary>Plays the pose, from 0 to 1, each time the element is shown.</summary>
    public static T Animated<T>(this T element, float seconds, Action<Node, float> pose, bool loops = false)
        where T : IElement
    {
        new Animator { Rewinds = true }.State("shown", seconds, time => pose(element.Node, time), loops).On(element);
        return element;
    }
}
