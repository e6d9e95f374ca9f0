using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Layout;
using Tumelin.Engine.Scenes;
using Tumelin.Game.Scenes;

namespace Tumelin.Testing.Window;

/// <summary>The shape of a text or an icon as the game draws it, by which it is found in a screenshot in any colour.</summary>
public sealed class Stencil
{
    private const int SameColour = 24;

    /// <summary>More than is left of any contrast under a popup's scrim, so what is covered is not found.</summary>
    private const int OtherColour = 70;

    private readonly SKPointI[] ink;
    private readonly SKPointI[] paper;
    private readonly SKSizeI size;

    private Stencil(IElement element)
    {
        using var stage = TestStage.Showing(() => [element]);
        using var frame = stage.Draw();
        var pixels = frame.Pixels.Select((color, i) => (At: new SKPointI(i % frame.Width, i / frame.Width), color.Alpha)).ToList();
        var drawn = pixels.Where(pixel => pixel.Alpha > 0).Select(pixel => pixel.At).ToList();
        var box = new SKRectI(drawn.Min(at => at.X) - 2, drawn.Min(at => at.Y), drawn.Max(at => at.X) + 3, drawn.Max(at => at.Y) + 1);
        var inside = pixels.Where(pixel => box.Contains(pixel.At)).ToList();
        ink = [.. inside.Where(pixel => pixel.Alpha >= 245).Select(pixel => pixel.At - box.Location)];
        paper = [.. inside.Where(pixel => pixel.Alpha == 0).Select(pixel => pixel.At - box.Location)];
        size = box.Size;
    }

    /// <summary>One line of text in each of the game's styles.</summary>
    public static Stencil[] OfText(string text) =>
        [.. new[] { Theme.Small, Theme.Body, Theme.Strong, Theme.Title, Theme.Display }.Select(style => new Stencil(Widgets.Line(style, SKColors.Black, text).Inset(4)))];

    /// <summary>The icon as an icon button shows it.</summary>
    public static Stencil OfIcon(Sprite icon) => new(Widgets.Icon(icon, SKColors.Black, 24));

    /// <summary>The middle of the first place where the shape stands.</summary>
    public SKPointI? FindIn(Screenshot shot)
    {
        for (var y = 0; y <= shot.Height - size.Height; y++)
        {
            for (var x = 0; x <= shot.Width - size.Width; x++)
            {
                if (StandsAt(shot, new SKPointI(x, y)))
                {
                    return new SKPointI(x + (size.Width / 2), y + (size.Height / 2));
                }
            }
        }

        return null;
    }

    private static int Distance(SKColor a, SKColor b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private bool StandsAt(Screenshot shot, SKPointI corner)
    {
        var color = shot[corner + ink[0]];
        foreach (var at in paper)
        {
            if (Distance(shot[corner + at], color) < OtherColour)
            {
                return false;
            }
        }

        foreach (var at in ink)
        {
            if (Distance(shot[corner + at], color) > SameColour)
            {
                return false;
            }
        }

        return true;
    }
}
