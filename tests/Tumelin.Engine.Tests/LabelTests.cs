/*
 * Checks labels by drawing them on a test stage and measuring the result. The tests of shape and
 * order go through Pixels, which shows one large line on a stage of its own and returns the
 * colours of the frame. The others keep their stage and change a label, or the density, between
 * two draws or measurements. Pixels run row by row over a frame 450 wide, which is how an index
 * becomes a position.
 */
using Tumelin.Engine.Text;
using Tumelin.Game.Rastkar.Scripts.Components;
using Tumelin.Game.Scenes;

namespace Tumelin.Engine.Tests;

public sealed class LabelTests
{
    private static readonly TextStyle Large = Theme.Title with { Size = 48 };

    /// <summary>
    /// Texts that strain shaping, ordering and line breaking: blank ones, ten thousand letters
    /// without a space, control characters, marks stacked on one letter, and direction controls
    /// left open or closed on a later line. The two halves of a surrogate pair stand apart in one
    /// of them, so neither is a character.
    /// </summary>
    private static readonly string[] AwkwardTexts =
    [
        "",
        " ",
        "\n\n\n",
        new('س', 10_000),
        string.Concat(Enumerable.Repeat("سلام hello ۱۲ (x) ", 600)),
        "نیمه \uD83D و \uDC47 تنها",
        "\0\u0007\u001B[31m\t\r\u0085",
        "👇👨‍👩‍👧 漢字 שלום",
        "\u202Eوارونه\u2066\u2067\u202B",
        "\u2067a\n\u2069",
        "Z" + new string('\u0301', 300),
        new('\u200C', 50),
    ];

    [Theory]
    // Joined letters are the shapes of their presentation forms, unless a non-joiner parts them.
    [InlineData("سبد", "\uFEB3\uFE92\uFEAA", true)]
    [InlineData("می\u200Cشد", "\uFEE3\uFBFD\u200C\uFEB7\uFEAA", true)]
    [InlineData("می\u200Cشد", "میشد", false)]
    // Digits are Persian ones, except within a Latin word.
    [InlineData("12 سکه", "۱۲ سکه", true)]
    [InlineData("ID12", "ID۱۲", false)]
    [InlineData("<b>a</b>", "a", false)]
    public void Texts_look_alike_or_differ_as_a_reader_expects(string one, string other, bool alike) =>
        Assert.Equal(alike, Pixels(one).SequenceEqual(Pixels(other)));

    [Theory]
    [InlineData("سلام abc", "abc", "سلام")]
    [InlineData("abc سلام", "سلام", "abc")]
    [InlineData("سال 1403", "1403", "سال")]
    [InlineData("شماره +98", "+", "شماره")]
    [InlineData("(سلام)", "(", ")")]
    public void Mixed_text_is_ordered_from_the_right_with_its_brackets_mirrored(string text, string leftmost, string rightmost)
    {
        Assert.True(ShowsAtEdge(leftmost, TextAlign.Left));
        Assert.True(ShowsAtEdge(rightmost, TextAlign.Right));

        // Wherever the piece alone has full ink, so must the whole text, give or take the edge's half pixel.
        bool ShowsAtEdge(string piece, TextAlign edge)
        {
            // Keeps the pixels that the piece alone fills completely and counts how many have ink
            // when the whole text is drawn against the same edge. A piece that draws nothing gives
            // an empty list, and 0 > 0 then fails the test instead of passing it.
            var under = Pixels(piece, edge).Zip(Pixels(text, edge)).Where(pair => pair.First.Alpha == 255).ToList();
            return under.Count(pair => pair.Second.Alpha > 0) > under.Count * 0.97;
        }
    }

    [Fact]
    public void Any_text_is_drawn_or_cut_and_stays_inside_its_label()
    {
        var line = Line(Theme.Title, SKColors.Black).Sized(120, 40).Align(Alignment.Top).Margin(top: 50);
        var block = Widgets.Text(Theme.Body, SKColors.Black).Sized(200, 100);
        var plain = new RtlText { Style = Theme.Title, Color = SKColors.Black }.Sized(200, 60).Align(Alignment.Bottom).Margin(bottom: 50);
        var field = Field(TextAlign.Right).Sized(200, 50).Align(Alignment.Top).Margin(top: 200);
        IElement[] all = [line, block, plain, field];
        using var test = TestStage.Showing(() => all);
        // Taken before the awkward texts go in, so a label that grew with its text would still be
        // held to its first bounds and five units around them.
        var rooms = all.Select(label => SKRect.Inflate(label.Node.ScreenBounds, 5, 5)).ToList();

        foreach (var text in AwkwardTexts)
        {
            line.Text = block.Text = plain.text = field.Text = text;
            test.Tap(field);
            using var frame = test.Draw();
            // Remainder and quotient of the width give the place: pixel 22,725 is column 225 of
            // row 50.
            Assert.DoesNotContain(frame.Pixels.Index(), pixel => pixel.Item.Alpha > 0 && !rooms.Exists(room => room.Contains(pixel.Index % 450, pixel.Index / 450)));
        }
    }

    [Fact]
    public void On_a_denser_screen_text_and_art_grow_with_the_pixels()
    {
        using var test = TestStage.Showing(() => [Line(Large, SKColors.Black, "سلام"), Picture(Art.Coin).Square(60).Align(Alignment.Top)]);

        // Twice the density doubles both width and height, hence four times the summed alpha.
        Assert.Equal(4, Ink(density: 2) / Ink(density: 1), 0.1);

        double Ink(float density)
        {
            using var frame = test.Draw(density);
            return frame.Pixels.Sum(pixel => pixel.Alpha);
        }
    }

    [Theory]
    [InlineData("سارا 🌹")]
    [InlineData("سارا ★ ❤️")]
    public void A_colour_emoji_keeps_its_colours_beside_dark_text_and_fades_with_it(string name)
    {
        var label = Line(Large, SKColors.Black, name);
        using var test = TestStage.Showing(() => [label]);
        using var whole = test.Draw();
        label.Node.Alpha = 0.5f;
        using var faded = test.Draw();

        // Without a colour font the system draws an emoji as a shape, or as a box.
        var hasColourFont = SKFontManager.Default.MatchCharacter(0x1F339)?.FamilyName.Contains("Color", StringComparison.Ordinal) == true;
        Assert.True(!hasColourFont || whole.Pixels.Any(pixel => pixel is { Alpha: 255, Red: > 180, Green: < 90 }));
        Assert.Contains(SKColors.Black, whole.Pixels);
        // Half of 255 is 127.5. An emoji left out of the fade would keep its 255 and raise the
        // maximum.
        Assert.InRange(faded.Pixels.Max(pixel => pixel.Alpha), 126, 128);
    }

    [Fact]
    public void A_long_text_wraps_and_its_label_grows()
    {
        var label = Widgets.Text(Theme.Body, SKColors.Black, "یک").Width(100);
        using var test = TestStage.Showing(() => [label]);
        var oneLine = label.Node.Size.Height;

        // No frame is played before the height is read again, so setting the text has to be enough
        // to update it.
        label.Text = "کلمه‌های بسیاری پشت سر هم می‌آیند";

        Assert.Equal(3 * oneLine, label.Node.Size.Height, 1.0);
    }

    private static SKColor[] Pixels(string text, TextAlign align = TextAlign.Right)
    {
        using var test = TestStage.Showing(() => [Line(Large, SKColors.Black, text, align)]);
        using var frame = test.Draw();
        return frame.Pixels;
    }
}
