/*
 * Measures and places children that follow one another along one axis. Measuring and placing a row
 * both go through Slots, which first asks each active child for its length and then splits what is
 * left among those that fill. Place turns these slots into rectangles, each as deep as the flow
 * itself. Lengths include the child's margin throughout.
 */
using SkiaSharp;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Layout;

/// <summary>Lines a node's active children up, downwards or from the right. Those that fill share what the others leave.</summary>
public sealed record Flow(bool IsRow, float Gap)
{
    /// <summary>
    /// Max throws on an empty sequence of floats, so DefaultIfEmpty supplies 0 when no child is
    /// active.
    /// </summary>
    internal static float Widest(List<Node> children, float available) =>
        Shown(children).Select(child => OuterWidth(child, available)).DefaultIfEmpty().Max();

    internal static float Tallest(List<Node> children, float width) =>
        Shown(children).Select(child => OuterHeight(child, width)).DefaultIfEmpty().Max();

    internal float MeasureWidth(List<Node> children, float available) =>
        IsRow ? Total(Shown(children).Select(child => OuterWidth(child, available))) : Widest(children, available);

    /// <summary>
    /// A child's height can depend on its width, so a row has to work out its slots first. The
    /// size's height can be 0 here because Slots reads only the width for a row.
    /// </summary>
    internal float MeasureHeight(List<Node> children, float width) => IsRow
        ? Slots(children, new SKSize(width, 0)).Where(slot => slot.Child.Active).Select(slot => OuterHeight(slot.Child, slot.Length)).DefaultIfEmpty().Max()
        : Total(Shown(children).Select(child => OuterHeight(child, width)));

    internal void Place(List<Node> children, SKSize size)
    {
        var start = 0f;
        foreach (var (child, length) in Slots(children, size))
        {
            child.PlaceIn(IsRow ? SKRect.Create(size.Width - start - length, 0, length, size.Height) : SKRect.Create(0, start, size.Width, length));
            // An inactive child is still placed, with length 0, but does not move the next one
            // along.
            start += child.Active ? length + Gap : 0;
        }
    }

    private static IEnumerable<Node> Shown(List<Node> children) => children.Where(child => child.Active);

    private static float OuterWidth(Node child, float available) =>
        child.MeasureWidth(Math.Max(0, available - child.Placement.Margin.Horizontal)) + child.Placement.Margin.Horizontal;

    /// <summary>
    /// A child that does not fill is measured at the width it will take, not at the slot's full
    /// width.
    /// </summary>
    private static float OuterHeight(Node child, float slotWidth)
    {
        var (_, margin, width, _, _) = child.Placement;
        var room = Math.Max(0, slotWidth - margin.Horizontal);
        return child.MeasureHeight(width.IsFill ? room : child.MeasureWidth(room)) + margin.Vertical;
    }

    /// <summary>
    /// Each length brings a gap and the last gap comes off; with no lengths that would give -Gap,
    /// hence the floor of 0.
    /// </summary>
    private float Total(IEnumerable<float> lengths) => Math.Max(0, lengths.Sum(length => length + Gap) - Gap);

    private IEnumerable<(Node Child, float Length)> Slots(List<Node> children, SKSize size)
    {
        var wishes = children.ConvertAll(child => (Child: child, Length: child.Active ? Wish(child, size.Width) : 0));
        // Children that fill count as 0 here but keep their gaps. With height 100, gap 10, one
        // child of 30 and two that fill, 100 - 50 leaves 50, so each gets 25. If the others need
        // more than there is, the share is 0 and they run past the end.
        var spare = (IsRow ? size.Width : size.Height) - Total(wishes.Where(wish => wish.Child.Active).Select(wish => wish.Length ?? 0));
        var share = Math.Max(0, spare) / Math.Max(1, wishes.Count(wish => wish.Length is null));
        return wishes.Select(wish => (wish.Child, wish.Length ?? share));
    }

    /// <summary>The length a child asks for along the flow; null when it takes a share of the rest.</summary>
    private float? Wish(Node child, float width) => IsRow
        ? child.Placement.Width.IsFill ? null : OuterWidth(child, width)
        : child.Placement.Height.IsFill ? null : OuterHeight(child, width);
}
