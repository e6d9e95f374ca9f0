/*
 * Builds a card with a heading, the text and two buttons, and lays it over the current stage.
 * Share returns at once, and the outcome comes later through the callback, when a button calls
 * Copy or Close.
 */
using System.Numerics;
using Tumelin.Engine.Animation;
using Tumelin.Engine.Layout;
using Tumelin.Engine.Platform;
using Tumelin.Engine.Scenes;
using Tumelin.Engine.Text;
using Tumelin.Game.Scenes;
using Tumelin.Game.Scripts;
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Desktop.Devices;

/// <summary>Stands in for a phone's share sheet: it shows the text and offers to copy it.</summary>
public sealed class ShareSheet(IClipboard clipboard) : IShareSheet
{
    /// <summary>
    /// Two UTF-16 units long, which is why Paragraph divides by Length: a line of six units made of
    /// hands alone becomes three pictures.
    /// </summary>
    private const string Hand = "👇";

    public void Share(string subject, string text, Action<ShareReport> report)
    {
        var sheet = Overlay();
        var card = Card(
            Heading(subject),
            Box(Well).FitHeight().Containing(Column(Step / 2, text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Paragraph)).Inset(Gutter)),
            Row(MainButton("کپی متن", Copy, Icons.Copy), QuietButton(Texts.NeverMind, () => Close(new ShareReport("Cancelled", "")))));
        // Slides in over a quarter of a second: the offset is 200 at the start, 25 halfway and 0
        // at the end.
        card.Align(Alignment.Bottom).Inset(Gutter).Animated(0.25f, (node, time) => node.Offset = new Vector2(0, (1 - Ease.OutCubic(time)) * 200));
        (sheet.Layer, sheet.Active) = (Layers.ShareSheet, true);
        Stage.Current.Add(sheet.Add(new Node(card).Sized(ScreenSize.Width, ScreenSize.Height)));

        void Copy()
        {
            clipboard.Text = text;
            Close(new ShareReport("Shared", "Clipboard"));
        }

        void Close(ShareReport outcome)
        {
            // The sheet goes first, so that it is no longer in the way of whatever the callback
            // shows.
            sheet.Destroy();
            report(outcome);
        }
    }

    // The hands are our own drawing, since many desktops have no font for emoji.
    private static IElement Paragraph(string line) => line.Replace(Hand, "", StringComparison.Ordinal) is ""
        ? Row(Step / 2, Enumerable.Range(0, line.Length / Hand.Length).Select(_ => Picture(Art.HandDown).Square(28))).FitWidth().Align(Alignment.Right)
        : Text(line.StartsWith("http", StringComparison.Ordinal) ? Small : Body, Ink, line, TextAlign.Right, maxLines: 5);
}
