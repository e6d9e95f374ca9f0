using SkiaSharp;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Drawing;

/// <summary>A component that paints its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>The size the graphic needs at no more than this width; null when any will do.</summary>
    internal virtual SKSize? Measure(float width) => null;

    internal abstract void Paint(Painter painter);

    private protected void Change<T>(ref T store, T value, bool resizes = false)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
        {
            return;
        }

        store = value;
        if (!IsPlaced)
        {
            return;
        }

        if (resizes)
        {
            Node.InvalidateLayout();
        }
        else
        {
            Node.Redraw();
        }
    }
}
