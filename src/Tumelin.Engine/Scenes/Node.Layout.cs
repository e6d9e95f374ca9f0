using System.Numerics;
using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Layout;

namespace Tumelin.Engine.Scenes;

// Where a node lies and how it is shown. Layout is lazy: a node's children are placed when somebody looks at them.
public sealed partial class Node
{
    private const int LongColumn = 16;

    private SKRect bounds;
    private bool childrenPlaced;

    public Placement Placement
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = Placement.Fill;

    /// <summary>Places the children. Without one, each child follows its own anchors.</summary>
    public Flow? Flow { get; init; }

    /// <summary>Moves the node away from its place without touching the layout.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>About the node's centre.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise about the centre. Taps don't turn with it.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Fades the node together with everything in it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Cuts off what the children draw outside the node.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps taps from what lies under the node.</summary>
    public bool StopsTaps { get; set; }

    /// <summary>The node is on its way out: taps reach neither what is in it nor what it still hides.</summary>
    public bool IsClosing { get; set; }

    /// <summary>While the node fills its parent unfaded, its earlier siblings are not drawn.</summary>
    public bool Covers { get; set; }

    /// <summary>The node's place within its parent, before offset and scale.</summary>
    public SKRect Bounds
    {
        get
        {
            Parent?.PlaceChildren();
            return bounds;
        }
    }

    public SKSize Size => Bounds.Size;

    /// <summary>Where the node is seen, in the stage's units.</summary>
    public SKRect ScreenBounds => ScreenTransform.Map(SKRect.Create(Size));

    internal Transform ScreenTransform
    {
        get
        {
            Parent?.PlaceChildren();
            return Within(Parent?.ScreenTransform ?? Transform.Identity);
        }
    }

    /// <summary>The size as last placed, for walks that place each level as they go down.</summary>
    internal SKRect Area => SKRect.Create(bounds.Size);

    /// <summary>The last frame left the node out because a sibling <see cref="Covers"/> it.</summary>
    internal bool IsCovered { get; set; }

    private bool IsOutOfSight => IsCovered || Parent?.IsOutOfSight == true;

    public void Redraw()
    {
        if (IsVisible && !IsOutOfSight)
        {
            Stage!.NeedsRedraw = true;
        }
    }

    /// <summary>The content's size may have changed, and with it that of every ancestor.</summary>
    public void InvalidateLayout()
    {
        Redraw();
        for (var node = this; node is not null; node = node.Parent)
        {
            node.childrenPlaced = false;
        }
    }

    /// <summary>The node's own transform, given its parent's.</summary>
    internal Transform Within(Transform parent)
    {
        var centre = new Vector2(bounds.Width, bounds.Height) / 2;
        var origin = new Vector2(bounds.Left, bounds.Top) + Offset + centre - (centre * Scale);
        return new Transform(parent.Origin + (origin * parent.Scale), parent.Scale * Scale);
    }

    internal void PlaceChildren()
    {
        var size = Size;
        if (childrenPlaced)
        {
            return;
        }

        childrenPlaced = true;
        if (Flow is not null)
        {
            Flow.Place(children, size);
            return;
        }

        foreach (var child in children)
        {
            child.PlaceIn(child.Placement.Anchored(size));
        }
    }

    /// <summary>The range of placed children that can lie between two heights. In a long column it is found by halving.</summary>
    internal (int First, int End) ChildrenBetween(float top, float bottom)
    {
        return Flow is { IsRow: false } && children.Count > LongColumn ? (Math.Max(0, FirstBelow(top) - 1), FirstBelow(bottom)) : (0, children.Count);

        int FirstBelow(float height)
        {
            var (low, high) = (0, children.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = children[middle].bounds.Top > height ? (low, middle) : (middle + 1, high);
            }

            return low;
        }
    }

    internal void PlaceIn(SKRect slot)
    {
        if (!Active)
        {
            // It takes no room and no measuring, but keeps its column in order.
            bounds.Location = slot.Location;
            return;
        }

        var region = Placement.Margin.Shrink(slot);
        var width = Placement.Width.IsFill ? region.Width : MeasureWidth(region.Width);
        var height = Placement.Height.IsFill ? region.Height : MeasureHeight(width);
        var placed = Placement.Align.Place(new SKSize(width, height), region);
        childrenPlaced &= placed.Size == bounds.Size;
        bounds = placed;
    }

    /// <summary>The width the node asks for, margin aside, when this much is to be had.</summary>
    internal float MeasureWidth(float available) => Placement.Width.Units ?? Math.Min(
        available,
        Get<Graphic>()?.Measure(available)?.Width ?? Flow?.MeasureWidth(children, available) ?? Flow.Widest(children, available));

    /// <summary>The height the node asks for, margin aside, at this width.</summary>
    internal float MeasureHeight(float width) =>
        Placement.Height.Units ?? Get<Graphic>()?.Measure(width)?.Height ?? Flow?.MeasureHeight(children, width) ?? Flow.Tallest(children, width);

    private void Change<T>(ref T store, T value)
        where T : IEquatable<T>
    {
        if (!store.Equals(value))
        {
            store = value;
            Redraw();
        }
    }
}
