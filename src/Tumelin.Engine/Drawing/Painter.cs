/*
 * Paint sets the canvas and the density, then PaintNode goes down the tree, each node before its
 * children. Before a node's components draw, PaintNode stores that node's transform, opacity and
 * clip in the shared state, which Fill, Draw and Clip read; they therefore belong inside
 * DrawComponents. Artwork goes through the raster cache, whose unused images are dropped at the
 * end of a frame.
 */
using System.Numerics;
using SkiaSharp;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Drawing;

/// <summary>
/// Walks the tree and draws it in software. Flat shapes are drawn as they are; text and art are rasterised once
/// at the screen's density and copied from then on.
/// </summary>
internal sealed class Painter : IDisposable
{
    /// <summary>
    /// The cache's budget in screens of pixels: a viewport of 1000 by 500 allows 3.5 million.
    /// </summary>
    private const int CachedScreens = 7;
    private const int LargeArtworkPixels = 100_000;
    private const float TallestRaster = 4096;

    private readonly FrameCache<Raster, SKImage> rasters = new(Rasterise, image => image.Width * image.Height);
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private SKCanvas canvas = null!;
    private float density;
    private State state;

    /// <summary>The rectangle of the node being painted, in its own coordinates.</summary>
    public SKRect Area => state.Node.Area;

    public void Paint(Node root, SKCanvas target, SKRectI viewport)
    {
        // Pixels per stage unit, taken from the width alone: 1920 pixels over 960 units give 2.
        var newDensity = viewport.Width / root.Size.Width;
        if (newDensity != density)
        {
            // The density is part of the key, so the old images would never be found again and
            // would just fill the budget.
            rasters.Clear();
        }

        (canvas, density) = (target, newDensity);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport);
        PaintNode(root, new State(root, new Transform(new(viewport.Left, viewport.Top), new(density)), 1, viewport, false));
        rasters.EndFrame((long)viewport.Width * viewport.Height * CachedScreens);
    }

    /// <summary>Asks for another frame, for a graphic that can't be drawn yet.</summary>
    public void PaintAgainSoon() => state.Node.Redraw();

    /// <summary>Cuts off what is drawn outside the rectangle until the result is disposed of.</summary>
    public IDisposable Clip(SKRect rect)
    {
        // Saves the canvas now and restores it on disposal, so nested clips must be disposed of in
        // reverse order.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(state.Transform.Map(rect));
        return restore;
    }

    public void Fill(SKRect rect, float radius, SKColor color)
    {
        var pixels = state.Transform.Map(rect);
        // The corner is at most half the shorter side: 10 pixels on a box of 40 by 20.
        var corner = Math.Min(radius * state.Transform.Scale.X, Math.Min(pixels.Width, pixels.Height) / 2);
        shapePaint.Color = Faded(color);
        canvas.DrawRoundRect(pixels, corner, corner, shapePaint);
    }

    public void Draw(IArtwork artwork, SKRect rect, SKColor color)
    {
        var target = state.Transform.Map(rect);
        // Measured without the node's own scaling, as the raster would be. Anything taller is
        // rendered anew in each frame.
        if (rect.Height * density > TallestRaster)
        {
            DrawUncached(artwork, target, rect.Size, color);
            return;
        }

        // The key holds neither the node's scale nor its opacity, so an animation of either keeps
        // reusing one image.
        var image = rasters[new Raster(artwork, rect.Size, color, density)];
        imagePaint.Color = Faded(SKColors.White);
        // What remains of the scale beyond the density: a scale of 3 at density 2 gives 1.5, and
        // an unscaled node gives 1.
        var zoom = state.Transform.Scale / density;
        if (!state.IsTurned && Vector2.Distance(zoom, Vector2.One) < 0.001f)
        {
            // On whole pixels the copy is both sharp and fast.
            canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), SKSamplingOptions.Default, imagePaint);
            return;
        }

        // Smooth scaling costs three times as much, and on a large picture that is fading nobody sees it.
        var filter = state.Alpha < 1 && image.Width * image.Height > LargeArtworkPixels ? SKFilterMode.Nearest : SKFilterMode.Linear;
        // The size comes from the image, not from the target, because the raster was rounded up to
        // whole pixels and would otherwise be squeezed.
        canvas.DrawImage(image, SKRect.Create(target.Location, new SKSize(image.Width * zoom.X, image.Height * zoom.Y)), new SKSamplingOptions(filter), imagePaint);
    }

    public void Dispose()
    {
        rasters.Clear();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    private static SKImage Rasterise(Raster raster)
    {
        var (artwork, size, color, density) = raster;
        var info = new SKImageInfo(Pixels(size.Width), Pixels(size.Height));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(density);
        artwork.Render(surface.Canvas, size, color);
        return surface.Snapshot();

        // Taking off 0.01 absorbs rounding errors: 10.005 gives 10 pixels, while 10.5 gives 11. An
        // empty size still gets one pixel.
        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling((units * density) - 0.01f));
    }

    /// <summary>The first child that can be seen: those before it lie under a sibling that covers the whole parent.</summary>
    private static int FirstUncovered(Node parent)
    {
        // Goes from the front backwards, so the frontmost covering child wins. Index 0 needs no
        // test, as it is also the fallback.
        for (var i = parent.Children.Count - 1; parent.Flow is null && i > 0; i--)
        {
            if (parent.Children[i] is { Covers: true, Active: true, Alpha: >= 1 } child
                && child.Within(Transform.Identity).Map(child.Area).Contains(parent.Area))
            {
                return i;
            }
        }

        return 0;
    }

    private void DrawUncached(IArtwork artwork, SKRect target, SKSize size, SKColor color)
    {
        canvas.Save();
        canvas.Translate(target.Location);
        canvas.Scale(state.Transform.Scale.X, state.Transform.Scale.Y);
        // No finished image is copied here, so the fade has to go into the artwork's colour.
        artwork.Render(canvas, size, Faded(color));
        canvas.Restore();
    }

    private void PaintNode(Node node, in State parent)
    {
        // IsCovered was set by the parent's loop just before this call.
        if (!node.Active || node.IsCovered || node.Alpha <= 0)
        {
            return;
        }

        var transform = node.Within(parent.Transform);
        var pixels = transform.Map(node.Area);
        if (!pixels.IntersectsWith(parent.Clip))
        {
            return;
        }

        var turns = node.Rotation != 0;
        var clip = node.Clips ? SKRect.Intersect(pixels, parent.Clip) : parent.Clip;
        var own = new State(node, transform, parent.Alpha * node.Alpha, clip, parent.IsTurned || turns);
        // Save returns a count of at least 1, so 0 can mean that nothing was saved.
        var saved = node.Clips || turns ? canvas.Save() : 0;
        if (node.Clips)
        {
            canvas.ClipRect(clip);
        }

        if (turns)
        {
            // The rotation goes into the canvas alone, and the transform stays upright. Children
            // turn along because the canvas is restored after them.
            canvas.RotateDegrees(node.Rotation, pixels.MidX, pixels.MidY);
        }

        // Painting the children overwrites this field, so they are given the local copy as their
        // parent.
        state = own;
        node.DrawComponents(this);
        node.PlaceChildren();
        // The clip's top and bottom, taken back into the node's coordinates, pick the range of
        // children to visit.
        var (first, end) = node.ChildrenBetween(transform.Unmap(new(0, clip.Top)).Y, transform.Unmap(new(0, clip.Bottom)).Y);
        var uncovered = FirstUncovered(node);
        for (var i = first; i < end; i++)
        {
            node.Children[i].IsCovered = i < uncovered;
            PaintNode(node.Children[i], own);
        }

        if (saved > 0)
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// An opacity above 1 is capped, or the product could exceed a byte. Alpha 200 at half opacity
    /// gives 100.
    /// </summary>
    private SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * Math.Min(1, state.Alpha)));

    /// <summary>
    /// Alpha is the product down the tree, so 0.5 inside 0.5 is 0.25. Clip is in pixels, and
    /// IsTurned stays true below a turned node.
    /// </summary>
    private readonly record struct State(Node Node, Transform Transform, float Alpha, SKRect Clip, bool IsTurned);

    private readonly record struct Raster(IArtwork Artwork, SKSize Size, SKColor Color, float Density);
}
