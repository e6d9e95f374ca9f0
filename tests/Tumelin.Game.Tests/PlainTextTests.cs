/*
 * Checks the conversion of Persian and Arabic text from logical order into the joined letter forms
 * and visual order in which it is drawn, and the label that builds on it. The label has to break
 * its lines first and convert afterwards, because the conversion reverses the order of the words.
 */
using Tumelin.Engine.Layout;
using Tumelin.Game.Rastkar.Scripts.Components;
using Tumelin.Game.Scripts.Ui;

namespace Tumelin.Game.Tests;

public sealed class PlainTextTests
{
    /// <summary>
    /// A letter's form depends on its neighbours: dal joins to the letter before it but not to the
    /// one after, so swapping two letters changes both forms, and a zero-width non-joiner breaks a
    /// join. Latin runs and numbers keep their inner order. A thousands separator stays inside its
    /// number, whereas an Arabic comma parts two numbers, which then trade places. Mixed line
    /// endings become single line feeds, and a trailing one is dropped.
    /// </summary>
    [Theory]
    [InlineData("123", "١٢٣")]
    [InlineData("ب1", "١\u0628")]
    [InlineData("بد", "\uFEAA\uFE91")]
    [InlineData("دب", "\u0628\uFEA9")]
    [InlineData("پیک", "\uFB8F\uFBFF\uFB58")]
    [InlineData("ي", "\uFEF1")]
    [InlineData("ب\u200Cپ", "\u067E\u200C\u0628")]
    [InlineData("ب go (on) پ", "\u067E go (on) \u0628")]
    [InlineData("ب ۱۲ پ", "\u067E ۱۲ \u0628")]
    [InlineData("ب١٢٣", "١٢٣\u0628")]
    [InlineData("۱٬۲۵۰،۳", "۳،۱٬۲۵۰")]
    [InlineData("a\r\n\rb\n", "a\n\nb")]
    [InlineData("", "")]
    public void Text_comes_out_joined_and_in_visual_order_with_its_numbers_unchanged(string logical, string visual) =>
        Assert.Equal(visual, Fa.faConvert(logical));

    [Fact]
    public void The_label_wraps_before_it_reverses_so_the_first_word_is_on_the_first_line()
    {
        var label = new RtlText { Style = Theme.Title, Color = SKColors.Black, text = "نخستین دومین\nسومین" }.Width(130);
        using var test = TestStage.Showing(() => [label]);

        // At a width of 130 the first two words do not fit on one line. The break falls after the
        // space, which stays at the end of the first line.
        Assert.Equal(Fa.faConvert("نخستین \nدومین\nسومین"), label.text);
        // Widening has to start again from the logical text, since joining lines that are already
        // reversed would put the words in the wrong order.
        label.Width(400);
        Assert.Equal(Fa.faConvert("نخستین دومین\nسومین"), label.text);
    }
}
