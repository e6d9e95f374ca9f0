/*
 * Puts together what the game needs from this machine. The constructor locks the data folder,
 * opens the stores, finds or makes the secrets, starts a local server when no BaseGameUrl is set,
 * and gathers the results in GameSettings. CreateDevice then passes the same stores and network to
 * the game, so a device is of use only until Dispose. The server starts in the background, and
 * whoever runs the game has to look at Failure to learn that it could not.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Tumelin.Desktop.Devices;
using Tumelin.Desktop.Settings;
using Tumelin.Engine.Net;
using Tumelin.Engine.Platform;
using Tumelin.Game;
using Tumelin.LocalBackend;

namespace Tumelin.Desktop;

/// <summary>The game on this machine: its data folder and secrets, and the local backend when no other is set.</summary>
public sealed class Installation : IDisposable
{
    private const string BackendFolder = "backend";
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private const string Digits = "0123456789";

    private readonly DesktopSettings settings;
    private readonly ILog log;
    private readonly DataFolder folder;
    /// <summary>
    /// Held for the life of the installation, and given back early if the constructor fails on the
    /// folder.
    /// </summary>
    private readonly IDisposable? hold;
    private readonly FileStore preferences;
    private readonly FileStore protectedStore;
    /// <summary>
    /// The same object as protectedStore when BaseGameUrl is set. The secrets below stay in
    /// protectedStore either way, and the game is given this one.
    /// </summary>
    private readonly FileStore playerStore;
    private readonly string deviceId;
    /// <summary>
    /// Null exactly when BaseGameUrl is set.
    /// </summary>
    private readonly LocalServer? server;
    private readonly HttpTransport network;

    public Installation(DesktopSettings settings, ILog log)
    {
        (this.settings, this.log) = (settings, log);
        try
        {
            folder = new DataFolder(settings.DataFolder);
            // The lock comes before the stores, because opening them can already move damaged
            // files and create keys, which two programs must not do at once.
            hold = folder.TryHold() ?? throw StartupException.DataFolderInUse(settings.DataFolder);
            preferences = FileStore.Plain(folder, log);
            protectedStore = FileStore.Protected(folder, log);
            deviceId = DeviceId.ReadOrCreate(folder, protectedStore, log);

            // The local backend's token is kept with its data: no other server is sent it, and both are deleted together.
            playerStore = settings.BaseGameUrl is null
                ? FileStore.Protected(folder, log, Path.Combine(folder.Subfolder(BackendFolder).Name, FileStore.ProtectedFile))
                : protectedStore;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            hold?.Dispose();
            throw StartupException.UnusableDataFolder(cause);
        }

        // A value from the settings wins and is not stored. Otherwise the one made at the first
        // start is used again, so the game and the local backend agree from one start to the next.
        var partnerCode = settings.PartnerCode ?? Secret("PartnerCode", Letters, 5);
        var secretKey = settings.SecretKey ?? Secret("SecretKey", Letters + Digits, 32);
        var registerToken = settings.RegisterToken ?? Secret("RegisterToken", Digits, 9);
        var bazaarToken = settings.BazaarToken;
        if (settings.BaseGameUrl is null)
        {
            var localToken = bazaarToken ?? Secret("BazaarToken", Letters + Digits, 48);
            // The local server accepts localToken, but the game gets a generated one only if its
            // requests go to that server. With a BazaarApiHost of its own it gets just the token
            // from the settings, which may be null, so the generated secret doesn't leave the
            // machine.
            bazaarToken = settings.BazaarApiHost is null ? localToken : bazaarToken;
            server = LocalServer.Start(new LocalServerOptions
            {
                DataFolder = folder.PathOf(BackendFolder),
                PartnerCode = partnerCode,
                SecretKey = secretKey,
                RegisterToken = registerToken,
                BazaarToken = localToken,
                Release = settings.LatestRelease,
                Announce = log.Info,
                ReportError = log.Error,
            });
        }

        // Takes the task and not its result, so the constructor needn't wait for the server. The
        // server has to be assigned by now, since CollectRoots looks at it at once.
        network = new HttpTransport(CollectRoots());
        // Addresses that aren't set fall back to the local server. A generated SaveKey is 32 ASCII
        // bytes, which makes 44 characters of Base64.
        GameSettings = new GameSettings
        {
            BaseGameUrl = settings.BaseGameUrl ?? server!.GameUrl,
            BaseProfileUrl = settings.BaseProfileUrl ?? server!.ProfileUrl,
            BackendIsLocal = server is not null,
            PartnerCode = partnerCode,
            SecretKey = secretKey,
            RegisterToken = registerToken,
            SaveKey = settings.SaveKey ?? Convert.ToBase64String(Encoding.ASCII.GetBytes(Secret("SaveKey", Letters + Digits, 32))),
            TimeOut = settings.TimeOut,
            Market = settings.Market,
            BazaarApiHost = settings.BazaarApiHost ?? server?.Origin,
            MyketApiHost = settings.MyketApiHost ?? server?.Origin,
            BazaarToken = bazaarToken,
            BazaarWebHost = settings.BazaarWebHost,
            MyketWebHost = settings.MyketWebHost,
            ShareBazaarUrl = settings.ShareBazaarUrl,
            ShareMyketUrl = settings.ShareMyketUrl,
        };
    }

    public GameSettings GameSettings { get; }

    public IHttpTransport Network => network;

    /// <summary>Set once the local backend, which starts in the background, has failed to: before any request to it fails.</summary>
    public StartupException? Failure => server?.Ready.Exception?.InnerException is { } cause ? StartupException.UnusableDataFolder(cause) : null;

    public Device CreateDevice(IDesktop desktop) => new()
    {
        Platform = settings.Platform,
        UniqueId = deviceId,
        Clock = TimeProvider.System,
        Log = log,
        DataFolder = folder,
        Preferences = preferences,
        ProtectedStore = playerStore,
        Screen = desktop,
        Clipboard = desktop,
        ShareSheet = new ShareSheet(desktop),
        Apps = new DesktopApps(settings.VersionCode, desktop, log),
        Network = network,
    };

    public void Dispose()
    {
        // The order matters: requests end first, then the server that answers them, and the lock
        // goes last, so that no other program enters the folder while the server may still write
        // there.
        network.Dispose();
        // Runs on the thread pool, so that waiting here can't block a continuation that needs the
        // caller's thread.
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
        hold?.Dispose();
    }

    /// <summary>A random text that is made once and kept in the protected store.</summary>
    private string Secret(string key, string alphabet, int length)
    {
        // A stored secret is returned whatever its length or letters, so a change to those in the
        // code reaches new installations only.
        if (protectedStore.Get(key) is not { } secret)
        {
            protectedStore.Set(key, secret = RandomNumberGenerator.GetString(alphabet, length));
        }

        return secret;
    }

    /// <summary>
    /// With a local server, its certificate joins the configured roots, so that the game's
    /// connections to it are accepted. The task completes once the server is ready, and fails if
    /// the server does.
    /// </summary>
    private async Task<X509Certificate2Collection> CollectRoots() =>
        server is null ? settings.TrustedRoots : [.. settings.TrustedRoots, await server.Ready.ConfigureAwait(false)];
}
