/*
 * Walks through the journey twice, once to measure controls and contrast after each step and once
 * to catch frames that change without asking to be drawn. Both judge the drawn picture, so a new
 * screen is covered as soon as the journey visits it.
 */
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Text;
using Tumelin.Engine.Ui;

namespace Tumelin.Game.Tests;

public sealed class LookTests
{
    [Fact]
    public void On_every_screen_controls_are_large_enough_and_text_stands_out()
    {
        using var game = TestGame.Launch();
        foreach (var step in Journey.Steps(game))
        {
            step();
            var buttons = game.Shown<Button>().Where(game.IsWithinReach).ToList();
            Assert.All(buttons, button => Assert.True(button.Node.Size.Height >= 44));

            // Captions, and the labels on a league's colours.
            var labels = game.Shown<Label>().Where(label => label.Node.GetUpwards<Button>() is { Interactable: true } button
                ? buttons.Contains(button)
                : label.Node.GetUpwards<Carousel.LeagueItem>() is { } card && buttons.Contains(card.enterLeague));
            // Contrast is measured only at rest: a toast or a half-faded node would falsify it.
            // This also lets AssertReadable put each label back to an alpha of 1.
            if (game.Toast is null && game.Visible.All(node => node.Alpha >= 1 || node.Get<Button>() is not null))
            {
                AssertReadable(game, [.. labels]);
            }
        }
    }

    [Fact]
    public void No_frame_is_skipped_in_which_something_has_changed()
    {
        using var game = TestGame.Launch();
        byte[] onScreen = [];
        game.FramePlayed += () =>
        {
            // Read before drawing, since drawing settles the request. The remembered picture
            // starts empty, so the first frame has to ask.
            var wanted = game.Stage.NeedsRedraw;
            using var frame = game.Draw(0.5f);
            Assert.True(wanted || frame.GetPixelSpan().SequenceEqual(onScreen), $"A stale frame at: {string.Join(" | ", game.Texts)}");
            onScreen = frame.Bytes;
        };

        foreach (var step in Journey.Steps(game))
        {
            step();
            game.Frame();
        }
    }

    private static void AssertReadable(TestGame game, List<Label> labels)
    {
        labels.ForEach(label => label.Node.Alpha = 0);
        using var behind = game.Draw();
        // The labels come back before anything is asserted, and the journey goes on with them.
        // Their colour is compared with the one pixel behind their centre.
        labels.ForEach(label => label.Node.Alpha = 1);
        Assert.All(labels, label =>
        {
            var centre = TestStage.CentreOf(label);
            var contrast = Colors.Contrast(label.Color, behind.GetPixel((int)centre.X, (int)centre.Y));
            Assert.True(contrast >= 4.5f, $"\"{label.Text}\" stands out at only {contrast}");
        });
    }
}
