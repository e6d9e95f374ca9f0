/*
 * Picks the store by the build's market type, fetches its release record as JSON and copies the
 * useful fields into the shared updateData. Both store methods go through Fetch for the reply and
 * Take for the copying. Callers await ForceUpdate and read updateData after it yields true.
 */
namespace Tumelin.Game.Scripts.VersionControll;

/// <summary>Asks the build's store for the game's latest release. Each operation yields false when the store gave nothing usable.</summary>
public sealed class VersionControllAPI(GameSettings settings) : Component
{
    /// <summary>A version name that ends in this number marks a release that everybody must install.</summary>
    private const int ForcingPart = 1000;

    public static VersionControllAPI Instance { get; private set; } = null!;

    public UpdateData updateData { get; } = new();

    /// <summary>
    /// Other markets yield true without a request. updateData then keeps its starting version,
    /// int.MinValue, which no installed version is below.
    /// </summary>
    public Task<bool> ForceUpdate() => GameManager.Instance.marketType switch
    {
        Market.Bazaar => CafebazaarVersionCode(),
        Market.Myket => MyketVersionCode(),
        _ => Task.FromResult(true),
    };

    /// <summary>
    /// The token header is sent only when the settings hold a token.
    /// </summary>
    public async Task<bool> CafebazaarVersionCode()
    {
        (string, string)[] headers = settings.BazaarToken is { } token ? [("CAFEBAZAAR-PISHKHAN-API-SECRET", token)] : [];
        if (await Fetch(settings.BazaarApiHost, "/v1/apps/releases/last-published", headers) is not { } reply)
        {
            return false;
        }

        var package = reply["release"]["packages"][0];
        return Take("Cafebazaar", reply["release"]["changelog_fa"], package["version_code"], package["version_name"], GameManager.Instance.CafeBazarUrl);
    }

    public async Task<bool> MyketVersionCode()
    {
        if (await Fetch(settings.MyketApiHost, $"/v1/content/appstores/myket/{GameSettings.ApplicationId}/", []) is not { } reply)
        {
            return false;
        }

        var version = reply["releases"][0]["versions"][0];
        if (!Take("Myket", version["translationInfos"][0]["description"], version["versionCode"], version["versionNumber"], GameManager.Instance.myKetUrl))
        {
            return false;
        }

        await Wait(0.1f);
        return true;
    }

    protected override void OnCreate() => Instance = KeepOnlyFirst(Instance);

    /// <summary>
    /// Gives null for a missing host, a failed call, text that doesn't parse or a root that isn't
    /// an object, so callers have one case to check. The host is tested first, so without one no
    /// request goes out.
    /// </summary>
    private static async Task<JsonTree?> Fetch(string? host, string path, (string, string)[] headers)
    {
        if (host is null || await Stage.Web.Send(new WebCall(HttpMethod.Get, host + path) { Headers = headers }) is not { Succeeded: true } reply)
        {
            return null;
        }

        try
        {
            // Nothing covers the game while this arrives, so a huge reply must not be read on its frame.
            return await Device.Workers.StartNew(() => JsonTree.Parse(reply.Text)) is { IsObject: true } tree ? tree : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// The result depends on the version name alone. The fields above that check are already
    /// written when it yields false.
    /// </summary>
    private bool Take(string store, JsonTree changeLog, JsonTree versionCode, JsonTree versionName, string downloadPage)
    {
        updateData.appVersionControlChangeLog = changeLog.GivenText;
        updateData.appVersionControlVersionApp = versionCode.AsInt;
        updateData.appVersionControlUrlDownloadApp = downloadPage;

        // The quotes are trimmed so that the last part can parse as a number: "2.4.1000" gives
        // 1000 and forces the update, "2.4.7" gives 7 and doesn't, and "2.4b" gives "4b", which
        // yields false.
        var lastPart = versionName.ToString().Trim('"').Split('.')[^1];
        Log.Info($"versionname {store}:{lastPart}");
        if (!int.TryParse(lastPart, out var number))
        {
            return false;
        }

        // Once a forcing release has been seen, a later reply can't clear the mark.
        updateData.forceUpdated |= number == ForcingPart;
        return true;
    }
}
