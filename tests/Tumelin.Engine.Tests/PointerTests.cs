/*
 * Drives layout, taps, lists and the carousel through simulated pointer input on a stage 450 by
 * 800. Buttons made by Counting add their name to the shared taps list when clicked, so the list
 * tells which control got a tap and in what order. Most of the timing rules depend on the seconds
 * played between inputs, so changing a wait can change what a test proves. Numbers and NumberCell
 * are the smallest carousel that can report which item it shows where.
 */
using Tumelin.Engine.Carousel;
using Tumelin.Engine.Ui;

namespace Tumelin.Engine.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(225, 400);

    private readonly List<string> taps = [];

    [Fact]
    public void A_row_runs_from_the_right_and_what_fills_shares_the_rest()
    {
        var (first, hidden, rest) = (new Node().Width(100), new Node().Width(50).Hidden(), new Node().Margin(left: 5));
        using var test = TestStage.Showing(() => [Row(10, first, hidden, rest).Height(40).Anchor(0, 0.5f, 1, 1).Align(Alignment.Top)]);

        // The first node takes 350 to 450 and the gap of 10 puts the right end of the filling one
        // at 340, while its margin stops it at 5. The hidden node uses up neither its 50 nor a
        // second gap.
        Assert.Equal(new SKRect(350, 400, 450, 440), first.ScreenBounds);
        Assert.Equal(new SKRect(5, 400, 340, 440), rest.ScreenBounds);
    }

    [Fact]
    public void The_later_sibling_gets_the_tap_and_an_overlay_stops_it_even_in_the_middle_of_a_press()
    {
        var (under, over, overlay) = (Counting("under"), Counting("over"), Overlay());
        using var test = TestStage.Showing(() => [under, over, overlay]);

        test.Tap(Middle);
        // A control that is not usable still covers the one below, so the next tap must reach
        // neither.
        over.Interactable = false;
        test.Tap(Middle);
        over.Interactable = true;
        test.Play(0.5);
        test.Stage.Input.PointerDown(Middle);
        overlay.Active = true;
        test.Stage.Input.PointerUp(Middle);
        test.Tap(Middle);

        Assert.Equal(["over"], taps);
    }

    [Fact]
    public void Quick_clicks_all_count_on_one_control_and_none_reaches_what_takes_its_place()
    {
        var (under, over) = (Counting("under"), Counting("over"));
        using var test = TestStage.Showing(() => [under, over]);
        test.DoubleClick(Middle);

        over.Node.Active = false;
        // These clicks fall where the vanished button was just clicked, so they must not count on
        // the one now uncovered. A tap fifty units aside does.
        test.DoubleClick(Middle, secondsApart: 0.38);
        Assert.Equal(["over", "over"], taps);

        test.Tap(Middle + new Vector2(50, 0));
        Assert.Equal(["over", "over", "under"], taps);
    }

    [Fact]
    public void Steady_clicking_gets_through_to_a_new_control_once_it_has_been_seen_but_not_on_to_the_next()
    {
        Button[] pile = [Counting("bottom"), Counting("middle"), Counting("top")];
        Array.ForEach(pile, button => button.Clicked += () => button.Node.Active = false);
        using var test = TestStage.Showing(() => pile);

        var counts = Enumerable.Range(0, 7).Select(_ =>
        {
            test.Tap(Middle);
            test.Play(0.32);
            return taps.Count;
        });

        // The query is lazy, so the taps are made here, once, by ToList. The first hides the top
        // button, the second and third come too soon for the middle one, and the fourth, three
        // waits of 0.32 seconds later, counts. The bottom button likewise has to wait for the
        // seventh.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3], counts.ToList());
    }

    [Theory]
    [InlineData("usable usable", true)]
    [InlineData("locked usable", false)]
    [InlineData("usable locked", false)]
    [InlineData("usable locked usable", false)]
    [InlineData("usable cancelled usable", false)]
    public void A_tap_counts_only_on_a_control_that_was_usable_from_press_to_release(string states, bool counts)
    {
        var button = Counting("tap");
        using var test = TestStage.Showing(() => [button]);

        // Each word is the state for one frame, and the first is set before the press. In "usable
        // locked usable" the button is usable at press and release, yet the frame between spoils
        // the tap.
        foreach (var (step, state) in states.Split(' ').Index())
        {
            test.Frame();
            button.Interactable = state is not "locked";
            if (step == 0)
            {
                test.Stage.Input.PointerDown(Middle);
            }
            else if (state is "cancelled")
            {
                test.Stage.Input.CancelPress();
            }
        }

        test.Stage.Input.PointerUp(Middle);

        Assert.Equal((counts, Vector2.One), (taps is ["tap"], button.Node.Scale));
    }

    [Fact]
    public void A_list_follows_drags_flings_and_the_wheel_within_its_ends_and_a_drag_is_no_tap()
    {
        var list = List(gap: 0);
        list.Content.Add(Enumerable.Range(0, 100).Select(i => Counting($"{i}").Height(50)));
        using var test = TestStage.Showing(() => [list]);

        test.Drag(Middle, new Vector2(0, -120));
        test.Play(1);
        Assert.Equal(120, list.Position, 0.01);

        // The list has moved by 120, so the middle at 400 lies 520 into the content, and 520 / 50
        // falls in row 10.
        test.Tap(Middle);
        Assert.Equal(["10"], taps);

        test.Drag(Middle, new Vector2(0, -120), fling: true);
        test.Play(1);
        Assert.InRange(list.Position, 400, 1000);

        test.Stage.Input.Wheel(Middle, 500);
        test.Play(1);
        Assert.Equal(5000 - 800, list.Position);
        Assert.Equal(["10"], taps);
    }

    [Fact]
    public void A_list_moves_while_the_wheel_still_turns_follows_its_bar_and_stays_in_its_window()
    {
        var list = List(gap: 0).Height(400);
        list.Content.Add(Counting("tall").Height(4000));
        var bar = BarOf(list, SKColors.White).Height(400);
        using var test = TestStage.Showing(() => [list, bar]);

        for (var notch = 0; notch < 10; notch++)
        {
            test.Stage.Input.Wheel(Middle, 1);
            test.Frame();
        }

        Assert.InRange(list.Position, 400, 800);
        test.Drag(TestStage.CentreOf(bar), new Vector2(0, 390));
        Assert.Equal(0, bar.Value);
        using var frame = test.Draw();
        // A window 400 high in the middle of the stage begins at 200. Content scrolled past its
        // top must not show at 195.
        Assert.Equal((0, 255), (frame.GetPixel(225, 195).Alpha, frame.GetPixel(225, 205).Alpha));
    }

    /// <summary>
    /// Items are 200 apart: a drag of 20 falls back to item 0, while 60 is already enough for item
    /// 1. A drag of 380 rests on 2, and with a fling on 3. Pulling back from the first item ends on
    /// it again.
    /// </summary>
    [Theory]
    [InlineData(20, false, 0)]
    [InlineData(60, false, 1)]
    [InlineData(380, false, 2)]
    [InlineData(380, true, 3)]
    [InlineData(-300, true, 0)]
    public void A_carousel_comes_to_rest_on_an_item_with_only_a_few_cells(float drag, bool fling, int expected)
    {
        var scroller = new Scroller { ItemPitch = 200 };
        var view = new Numbers { WindowSpan = 3, CellTemplate = new(() => new NumberCell()) }.On(scroller);
        using var test = TestStage.Showing(() => [view]);
        view.Show(scroller, count: 1000);

        test.Drag(new Vector2(20, 400), new Vector2(drag, 0), fling);
        test.Play(0.5);

        Assert.Equal(expected, test.Shown<NumberCell>().Single(cell => cell.Position == 0.5f).Item);
        Assert.Equal(4, view.Node.Children.Count);
    }

    private Button Counting(string name) => MainButton(name, () => taps.Add(name));

    private sealed class Numbers : CarouselView<int, object>
    {
        /// <summary>
        /// Each item equals its index, so the Item of a cell tells its place. The scroller has its
        /// count and callback before the contents are filled.
        /// </summary>
        public void Show(Scroller scroller, int count)
        {
            (scroller.TotalCount, scroller.onValueChanged) = (count, UpdatePosition);
            UpdateContents([.. Enumerable.Range(0, count)]);
        }
    }

    private sealed class NumberCell : CarouselCell<int, object>
    {
        public int Item { get; private set; }

        public float Position { get; private set; }

        public override void UpdateContent(int item, int index) => Item = item;

        public override void UpdatePosition(float position) => Position = position;
    }
}
