/*
 * Lets a scene be written as one chain of calls on an element. The layout words copy the node's
 * Placement, change the part they name and store the copy through Placed, so their order matters
 * only where two set the same part. Hidden, Named and Containing change the node itself, and On
 * attaches a component to it.
 */
using SkiaSharp;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Layout;

/// <summary>The words that scenes are written in. Each returns the element it was called on.</summary>
public static class ElementExtensions
{
    extension<T>(T element)
        where T : IElement
    {
        public T Width(Length width) => element.Placed(element.EnsureNode().Placement with { Width = width });

        public T Height(Length height) => element.Placed(element.EnsureNode().Placement with { Height = height });

        public T Sized(Length width, Length height) => element.Width(width).Height(height);

        public T Square(float side) => element.Sized(side, side);

        public T FitWidth() => element.Width(Length.Fit);

        public T FitHeight() => element.Height(Length.Fit);

        public T Align(Alignment alignment) => element.Placed(element.EnsureNode().Placement with { Align = alignment });

        // Takes fractions, not units: Anchor(0.5f, 0, 1, 1) in a parent of 200 by 100 marks out x
        // from 100 to 200 and y from 0 to 100.
        public T Anchor(float left, float top, float right, float bottom) =>
            element.Placed(element.EnsureNode().Placement with { Anchors = new SKRect(left, top, right, bottom) });

        public T Inset(float all) => element.Inset(all, all);

        public T Inset(float sides, float ends) => element.Margin(sides, ends, sides, ends);

        // Replaces all four sides at once: Margin(left: 8) followed by Margin(top: 4) ends with a
        // left margin of 0.
        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Placed(element.EnsureNode().Placement with { Margin = new Insets(left, top, right, bottom) });

        public T Hidden()
        {
            // Flow skips an inactive node when it measures, and gives it neither length nor gap
            // when it places.
            element.EnsureNode().Active = false;
            return element;
        }

        public T Named(string name)
        {
            element.EnsureNode().Name = name;
            return element;
        }

        public T Containing(params IEnumerable<IElement> content)
        {
            element.EnsureNode().Add(content);
            return element;
        }

        private T Placed(Placement placement)
        {
            element.EnsureNode().Placement = placement;
            return element;
        }
    }

    /// <summary>Puts the component on the element's node.</summary>
    public static T On<T>(this T component, IElement element)
        where T : Component
    {
        element.EnsureNode().With(component);
        return component;
    }
}
