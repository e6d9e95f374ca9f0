namespace Tumelin.Game.Scripts;

/// <summary>Opens the game's rating page in its store's app, or on the web when there is no such app.</summary>
public sealed class Rating : Component
{
    public string myKetUrl { get; } = "myket://comment?id=" + GameSettings.ApplicationId;

    public string CafeBazarUrl { get; } = "bazaar://details?id=" + GameSettings.ApplicationId;

    public void OnRateButton()
    {
        var manager = GameManager.Instance;
        if (manager.marketType == Market.Myket)
        {
            Open(new Intent(Intent.ACTION_VIEW, myKetUrl), manager.myKetUrl);
        }
        else if (manager.marketType == Market.Bazaar)
        {
            Open(new Intent(Intent.ACTION_EDIT, CafeBazarUrl, "com.farsitel.bazaar"), manager.CafeBazarUrl);
        }
    }

    private static void Open(Intent intent, string webPage)
    {
        try
        {
            Device.Apps.Start(intent);
        }
        catch (Exception)
        {
            Device.Apps.OpenUrl(webPage);
        }
    }
}
