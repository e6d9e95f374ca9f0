using Tumelin.Game.Carousel;
using static Tumelin.Game.Scenes.Theme;

namespace Tumelin.Game.Scenes;

// Buttons, fields and tabs.
public static partial class Widgets
{
    /// <summary>Makes a button of the image and whatever lies on it.</summary>
    public static Button Pressable(Image face, ButtonLook look, Action? onClick = null) =>
        new Button { TargetGraphic = face, Look = look, OnClick = onClick }.On(face);

    /// <summary>The one thing a screen or popup wants the player to do.</summary>
    public static Button MainButton(string caption, Action? onClick = null, Sprite? icon = null) => CaptionButton(caption, icon, MainAction, White, OnDark, onClick);

    /// <summary>The way out, on a light card.</summary>
    public static Button QuietButton(string caption, Action? onClick = null) => CaptionButton(caption, null, Well, Ink, OnLight, onClick);

    public static Button CaptionButton(string caption, Sprite? icon, SKColor face, SKColor ink, ButtonLook look, Action? onClick = null) =>
        Pressable(Box(face, Radius, Lip).Height(ControlHeight).Containing(Caption(caption, icon, ink).Margin(Step, 0, Step, Lip)), look, onClick);

    public static Button IconButton(Sprite icon, Action? onClick = null) =>
        Pressable(Box(Raised, Radius, Lip).Square(SmallControl).Containing(Icon(icon, White, 24).Margin(bottom: Lip)), OnDark, onClick);

    /// <summary>The field in a frame that lights up under the pointer and while it is edited.</summary>
    public static Image Framed(InputField field, Sprite icon, string hint)
    {
        var frame = Box(Lavender).Height(ControlHeight);
        return frame
            .Watching(() => frame.Color = field.IsFocused ? Violet : field.IsHovered ? Disabled : Lavender)
            .Containing(
                Box(White, Radius - 2).Inset(2),
                Icon(icon, Violet, 20).Align(Alignment.Left).Margin(left: 1.5f * Step),
                Line(Body, SoftInk, hint, field.TextAlign).Inset(5 * Step, 0).ShownWhen(() => field is { Text: "", IsFocused: false }),
                field);
    }

    /// <summary>A field that fills its frame and keeps clear of the frame's icon.</summary>
    public static InputField Field(TextAlign align, int maxLength = 200, Func<string, string>? filter = null) => new InputField
    {
        Style = Strong,
        Color = Ink,
        Accent = Violet,
        TextAlign = align,
        MaxLength = maxLength,
        Filter = filter ?? (text => text),
        Padding = new Insets(5 * Step, 0, align == TextAlign.Centre ? 5 * Step : 1.5f * Step, 0),
    };

    /// <summary>A tab that is lit while its page lies in front of the others.</summary>
    public static Button Tab(string caption, Sprite icon, Node page, Action? onClick = null)
    {
        var face = Box(Deep, Radius - 4);
        return Pressable(face.Containing(Caption(caption, icon, White)), OnDark, onClick)
            .Watching(() => face.Color = page.Parent?.Children[^1] == page ? Violet : Deep);
    }

    public static Image TabBar(params IEnumerable<IElement> tabs) =>
        Box(Deep).Height(ControlHeight).Inset(Gutter, 0).Containing(Row(Step / 2, tabs).Height(Length.Fill).Inset(4));

    /// <summary>The two arrows that step a carousel, for a pointer that would rather not drag.</summary>
    public static Node Arrows<TItem, TContext>(SelectableCarousel<TItem, TContext> view)
        where TContext : class, ISelectionContext, new()
    {
        var (previous, next) = (IconButton(Icons.ChevronRight, view.SelectPrevCell), IconButton(Icons.ChevronLeft, view.SelectNextCell));
        return Row(previous, Spacer(), next).Watching(() =>
        {
            previous.Interactable = view.CanSelect(view.Context.SelectedIndex - 1);
            next.Interactable = view.CanSelect(view.Context.SelectedIndex + 1);
        });
    }

    /// <summary>The "scroll" animation of a carousel's cell: it travels from right to left, at full size only in the middle.</summary>
    public static Animator CellMotion(IElement cell, float travel, float sideScale, int windowSpan) => new Animator().State(LeagueItem.ScrollState, 1, position =>
    {
        cell.Node.Offset = new Vector2((0.5f - position) * travel, 0);
        cell.Node.Scale = new Vector2(float.Lerp(1, sideScale, Math.Min(1, Math.Abs(position - 0.5f) * windowSpan)));
    }).On(cell);

    private static Node Caption(string caption, Sprite? icon, SKColor ink)
    {
        var words = Line(Strong, ink, caption).FitWidth();
        return (icon is null ? Row(words) : Row(Icon(icon, ink, 20), words)).FitWidth();
    }
}
