/*
 * Builds the invitation text and hands it to the device's share sheet, with a download page that
 * depends on the build's store.
 */
namespace Tumelin.Game.Scripts.Ui.Canvas;

// The invitation.
public sealed partial class MenuCanvas
{
    public void ShareInviteContent()
    {
        // A share address from the settings wins over the store's web page. Other markets get an
        // empty string, so their invitation ends after the arrows.
        var page = GameManager.Instance.marketType switch
        {
            Market.Bazaar => settings.ShareBazaarUrl ?? settings.BazaarWebHost + GameSettings.StorePagePath,
            Market.Myket => settings.ShareMyketUrl ?? settings.MyketWebHost + GameSettings.StorePagePath,
            _ => "",
        };
        Device.ShareSheet.Share(
            "ارسال لینک بازی",
            $"{Texts.GameName}\n{Texts.Pitch}\n\nتوملین رو از اینجا دانلود کن\n👇👇👇\n{page}",
            report => Log.Info($"نتیجه اشتراک گذاری: {report.Result}, برنامه: {report.Target}"));
    }
}
