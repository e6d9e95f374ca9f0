/*
 * Builds the popup that offers a new version, on its own layer. CheckForUpdate sits on the node
 * around the overlay, not on the overlay itself, which starts hidden and is switched on and off.
 */
using Tumelin.Game.Scripts.VersionControll;
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class UpdatePanel
{
    public static CheckForUpdate Build(VersionControllAPI releases)
    {
        var panel = Overlay();
        var check = new CheckForUpdate
        {
            versionControllAPI = releases,
            forceUpdatePanel = panel,
            closeBtn = QuietButton("بعداً", () => panel.Active = false).Node,
            changeDetail = Text(Body, Ink, "توملین بهتر از قبل شده!", TextAlign.Right),
        };
        // Added after check exists because the popup uses its fields. The wording follows
        // closeBtn: while it is active the update can be put off, otherwise the text says that it
        // is required.
        panel.Add(Popup(
            Art.Rocket,
            Heading("نسخه‌ی جدید رسید!"),
            Text(Body, SoftInk).Showing(() => check.closeBtn.Active ? "تازه‌های این نسخه:" : "برای ادامه‌ی بازی باید به‌روزرسانی کنی."),
            Reader(check.changeDetail, 190).Well,
            Row(MainButton("به‌روزرسانی", check.OnConfirmButton, Icons.Download), check.closeBtn)));
        return check.On(new Node(panel) { Layer = Layers.Update });
    }
}
