using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Configuration;
using Tumelin.Engine.Platform;
using Tumelin.Game;
using Tumelin.Game.Scripts;
using Tumelin.LocalBackend;

namespace Tumelin.Desktop.Settings;

/// <summary>The program's settings, checked. Null stands for one that is not set and has no fixed default.</summary>
public sealed class DesktopSettings
{
    private DesktopSettings(SettingReader read)
    {
        DataFolder = read.Text(nameof(DataFolder))
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tumelin");
        BaseGameUrl = read.BaseUrl(nameof(BaseGameUrl));
        BaseProfileUrl = read.BaseUrl(nameof(BaseProfileUrl));
        PartnerCode = read.Text(nameof(PartnerCode), "5 lower-case letters", code => code.Length == 5 && code.All(char.IsAsciiLetterLower));
        SecretKey = read.Text(nameof(SecretKey), "32 ASCII characters", key => key.Length == 32 && key.All(char.IsAscii));
        RegisterToken = read.Text(nameof(RegisterToken), "9 digits", token => token.Length == 9 && token.All(char.IsAsciiDigit));
        SaveKey = read.Base64Key(nameof(SaveKey));
        TrustedRoots = read.Certificates("TrustedCertificate");
        TimeOut = read.Number(nameof(TimeOut), least: 1, most: 86_400) ?? GameSettings.DefaultTimeOut;
        Platform = read.Choice<RuntimePlatform>(nameof(Platform)) ?? RuntimePlatform.Android;
        VersionCode = read.Number(nameof(VersionCode)) ?? 1;
        Market = read.Choice<Market>(nameof(Market)) ?? Market.Bazaar;
        BazaarApiHost = read.Host(nameof(BazaarApiHost));
        MyketApiHost = read.Host(nameof(MyketApiHost));
        BazaarToken = read.Text(nameof(BazaarToken), "ASCII without blanks", token => token.All(c => c is > ' ' and <= '~'));
        BazaarWebHost = read.Host(nameof(BazaarWebHost)) ?? GameSettings.PublicBazaarSite;
        MyketWebHost = read.Host(nameof(MyketWebHost)) ?? GameSettings.PublicMyketSite;
        ShareBazaarUrl = read.WebPage(nameof(ShareBazaarUrl));
        ShareMyketUrl = read.WebPage(nameof(ShareMyketUrl));

        var latestCode = read.Number("LatestVersionCode") ?? VersionCode;
        LatestRelease = new StoreRelease(
            latestCode,
            read.Text("LatestVersionName") ?? $"{latestCode}.0",
            read.Text("LatestChangeLog") ?? "<p>• سوال‌های تازه</p><p>• بازی روان‌تر و رفع چند اشکال</p>");

        if (BaseGameUrl is not null || BaseProfileUrl is not null)
        {
            read.RequireTogether(nameof(BaseGameUrl), nameof(BaseProfileUrl), nameof(PartnerCode), nameof(SecretKey), nameof(RegisterToken));
        }
    }

    public string DataFolder { get; }

    public string? BaseGameUrl { get; }

    public string? BaseProfileUrl { get; }

    public string? PartnerCode { get; }

    public string? SecretKey { get; }

    public string? RegisterToken { get; }

    public string? SaveKey { get; }

    /// <summary>Roots to trust besides the system's.</summary>
    public X509Certificate2Collection TrustedRoots { get; }

    public int TimeOut { get; }

    public RuntimePlatform Platform { get; }

    public int VersionCode { get; }

    public Market Market { get; }

    public string? BazaarApiHost { get; }

    public string? MyketApiHost { get; }

    public string? BazaarToken { get; }

    public string BazaarWebHost { get; }

    public string MyketWebHost { get; }

    public string? ShareBazaarUrl { get; }

    public string? ShareMyketUrl { get; }

    /// <summary>What the local backend's stores report.</summary>
    public StoreRelease LatestRelease { get; }

    /// <summary>Reads appsettings.json beside the program, then the environment, then the command line; the later wins.</summary>
    /// <exception cref="StartupException">A value is wrong or missing, or an argument is no setting.</exception>
    public static DesktopSettings Read(string[] args)
    {
        const string FileName = "appsettings.json";
        var sources = new ConfigurationBuilder();
        if (File.Exists(Path.Combine(AppContext.BaseDirectory, FileName)))
        {
            sources.SetBasePath(AppContext.BaseDirectory).AddJsonFile(FileName);
        }

        var given = CommandLine.Parse(args, AllKeys());
        if (given.GetValueOrDefault(nameof(DataFolder)) is "")
        {
            // An empty value counts as unset, and a script's unset variable must not lead into the player's own folder.
            throw StartupException.WrongSetting(nameof(DataFolder), "must name a folder");
        }

        sources.AddEnvironmentVariables("TUMELIN_").AddInMemoryCollection(given);
        try
        {
            return new DesktopSettings(new SettingReader(sources.Build()));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw StartupException.WrongSetting($"file {FileName}", "can't be read as JSON");
        }
    }

    /// <summary>Whatever the constructor asks for, so that no second list can fall behind it.</summary>
    private static IReadOnlyList<string> AllKeys()
    {
        var blank = new SettingReader(new ConfigurationBuilder().Build());
        _ = new DesktopSettings(blank);
        return blank.KeysRead;
    }
}
