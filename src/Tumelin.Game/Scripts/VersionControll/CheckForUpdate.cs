using System.Text.RegularExpressions;

namespace Tumelin.Game.Scripts.VersionControll;

/// <summary>Offers or forces an update when the store has a newer version. It runs once, beside everything else.</summary>
public sealed class CheckForUpdate : Component
{
    private static readonly (string Pattern, string Replacement)[] Cleaning =
    [
        (@"<\/?p>|<br\s*/?>", "\n"),
        ("<.*?>", ""),
        ("&.*?;", " "),
        (@"\s*\n\s*", "\n"),
        (@"\n+", "\n"),
    ];

    public required Node forceUpdatePanel { get; init; }

    public required Node closeBtn { get; init; }

    public required Label changeDetail { get; init; }

    public required VersionControllAPI versionControllAPI { get; init; }

    /// <summary>The installed version code, or -1 when it can't be read.</summary>
    public static int GetVersionCode()
    {
        try
        {
            return Device.Apps.GetInstalledVersionCode();
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to get version code: {failure.Message}");
            return -1;
        }
    }

    // With backtracking, these patterns take quadratic time on a long run of "<", "&" or blanks.
    public static string ChangeLogText(string message) =>
        Cleaning.Aggregate(message, (text, step) => Regex.Replace(text, step.Pattern, step.Replacement, RegexOptions.NonBacktracking)).Trim();

    public async Task CheckForForceUpdate()
    {
        if (!await versionControllAPI.ForceUpdate())
        {
            return;
        }

        var latest = versionControllAPI.updateData;
        forceUpdatePanel.Active = GetVersionCode() < latest.appVersionControlVersionApp;
        closeBtn.Active = !latest.forceUpdated;
        if (latest.appVersionControlChangeLog is { } changeLog)
        {
            Log.Info(changeLog);
            changeDetail.Text = await Device.Workers.StartNew(() => ChangeLogText(changeLog));
        }
    }

    public void OnConfirmButton() => Device.Apps.OpenUrl(versionControllAPI.updateData.appVersionControlUrlDownloadApp);

    protected override void OnStart()
    {
        if (Device.Platform == RuntimePlatform.Android)
        {
            Run(CheckForForceUpdate());
            Node.Stays = true;
        }
    }
}
