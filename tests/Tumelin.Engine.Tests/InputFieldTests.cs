/*
 * Drives an input field on a test stage through keys, typing, taps and the clipboard, mostly with
 * Persian text that runs from right to left. Typing a mark at the end of a test shows where the
 * caret was, as it lands there. The field shares its stage with a button, and both write to one
 * event list, so the order in which they act can be compared.
 */
using Tumelin.Engine.Input;
using Tumelin.Engine.Text;
using Tumelin.Engine.Ui;

namespace Tumelin.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly InputField field = Field(TextAlign.Right, maxLength: 60).Sized(300, 50);
    private readonly List<string> events = [];
    private readonly TestStage test;

    public InputFieldTests()
    {
        field.EditEnded += text => events.Add($"ended {text}");
        test = TestStage.Showing(() => [field, MainButton("ذخیره", () => events.Add("button")).Align(Alignment.Top)]);
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Left and Right go by what is seen, so in Persian Right leads back towards the start. A plus
    /// sign holds shift. For example, +Right Cut Home Paste takes the last letter, puts it first
    /// and leaves the caret behind it.
    /// </summary>
    [Theory]
    [InlineData("سلام", "Left", "سلام*")]
    [InlineData("سلام", "Right Right", "سل*ام")]
    [InlineData("abcd", "Left", "abc*d")]
    [InlineData("سلام", "Home Delete", "*لام")]
    [InlineData("سلام", "Home End Backspace", "سلا*")]
    [InlineData("می\u200C", "Backspace", "می*")]
    [InlineData("ب😀", "Backspace", "ب*")]
    [InlineData("سلام", "+Right +Right", "سل*")]
    [InlineData("سلام", "+Right Cut Home Paste", "م*سلا")]
    [InlineData("سلام", "SelectAll Copy Left Paste", "سلامسلام*")]
    [InlineData("", "Backspace Delete Left Right", "*")]
    public void Keys_edit_the_text_in_reading_order(string typed, string keys, string expected)
    {
        test.Type(field, typed);
        foreach (var key in keys.Split(' '))
        {
            test.Stage.Input.Key(Enum.Parse<EditKey>(key.TrimStart('+')), shift: key[0] == '+');
        }

        // Marks the caret, and replaces the selection if there is one.
        test.Stage.Input.Type("*");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void The_caret_stands_where_the_next_letter_goes_and_a_click_puts_it_back_there()
    {
        test.Type(field, "سارا");
        var afterName = field.CaretX;
        test.Stage.Input.Type(" ");
        var afterBlank = field.CaretX;
        test.Stage.Input.Type("رها");
        // The line grows to the left, so the caret's position falls with each step, even after a
        // blank at the end.
        Assert.True(field.CaretX < afterBlank && afterBlank < afterName);

        // Taps where the caret stood after the name, so the next letter must land before the
        // blank.
        test.Tap(TestStage.CentreOf(field) with { X = field.Node.ScreenBounds.Left + afterName });
        test.Stage.Input.Type("ی");

        Assert.Equal("سارای رها", field.Text);
    }

    [Theory]
    [InlineData("میلا", "د")]
    [InlineData("علی 12", "")]
    public void A_click_after_a_ligature_or_a_number_goes_on_after_it(string head, string tail)
    {
        test.Type(field, head + tail);
        // One step back for each letter of the tail, which leaves the caret right after the head.
        test.Press([.. tail.Select(_ => EditKey.Right)]);
        var place = TestStage.CentreOf(field) with { X = field.Node.ScreenBounds.Left + field.CaretX };
        // Moves the caret away, so that only the tap can bring it back.
        test.Press(EditKey.Home);

        test.Tap(place);
        test.Stage.Input.Type("3");

        Assert.Equal($"{head}3{tail}", field.Text);
    }

    [Fact]
    public void A_drag_selects()
    {
        test.Type(field, "سارا");

        // The field is 300 wide, so 149 from its centre ends just inside the right edge. That
        // covers the whole word, and typing then replaces it.
        test.Drag(TestStage.CentreOf(field), new Vector2(149, 0));
        test.Stage.Input.Type("رها");

        Assert.Equal("رها", field.Text);
    }

    [Fact]
    public void A_long_paste_becomes_one_line_of_the_allowed_length_with_the_caret_in_view()
    {
        test.Device.Text = "یک\r\nدو\t" + new string('ش', 5000);
        test.Tap(field);

        test.Press(EditKey.Paste);

        // The line break and the tab each become one blank, which makes 6 characters; 54 more fill
        // the limit of 60.
        Assert.Equal("یک دو " + new string('ش', 54), field.Text);
        Assert.InRange(field.CaretX, 0, 300);
    }

    [Fact]
    public void An_edit_ends_once_on_enter_or_before_a_tapped_button_acts_and_is_undone_when_the_field_is_hidden()
    {
        test.Type(field, "یک");
        test.Press(EditKey.Enter, EditKey.Enter);
        test.Type(field, "دو");
        test.Tap("ذخیره");
        test.Type(field, "سه");
        // Hiding the field drops the unfinished edit, so the text returns to the last one that
        // ended, and the letter typed next goes nowhere.
        field.Node.Active = false;
        test.Stage.Input.Type("x");

        Assert.Equal(["ended یک", "ended دو", "button"], events);
        Assert.Equal("دو", field.Text);
    }
}
