/*
 * Runs a real local server for each test and sends it requests over TLS. xUnit makes a new
 * instance for each test, calls InitializeAsync before it and DisposeAsync after it. A test can
 * restart the server by calling StopAsync and then InitializeAsync: folder, options and clock
 * stay, while Server and Http are replaced.
 */
using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Tumelin.LocalBackend.Tests.Support;

/// <summary>Gives each test a server of its own, and a client that trusts nothing but that server's certificate.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tumelin-");
    /// <summary>
    /// Collects what the server reports as errors. DisposeAsync fails the test if anything is in
    /// it.
    /// </summary>
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>
    /// Property initializers run before this body, so Clock and Announcements are already set. The
    /// data folder isn't created here, which leaves that to the server.
    /// </summary>
    protected BackendTest() => Options = new LocalServerOptions
    {
        DataFolder = Path.Combine(root.FullName, "backend"),
        PartnerCode = "abcde",
        SecretKey = "0123456789abcdef0123456789abcdef",
        RegisterToken = "123456789",
        BazaarToken = "head.body.signature",
        Release = new StoreRelease(42, "1.4.1000", "<p>تازه</p>"),
        Announce = Announcements.Enqueue,
        ReportError = errors.Enqueue,
        Clock = Clock,
    };

    public LocalServerOptions Options { get; }

    /// <summary>
    /// Replaced at each start, so read it anew after a restart instead of keeping a copy.
    /// </summary>
    public LocalServer Server { get; private set; } = null!;

    protected HttpClient Http { get; private set; } = null!;

    /// <summary>
    /// Stands still until a test advances it, and keeps its time across restarts.
    /// </summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<string> Announcements { get; } = new();

    /// <summary>
    /// Awaiting Ready yields the certificate to trust, and also passes on a failed start before a
    /// client is made.
    /// </summary>
    public async Task InitializeAsync()
    {
        Server = LocalServer.Start(Options);
        var handler = new SocketsHttpHandler { UseProxy = false };
        // The system's own roots are left out, and the server's certificate is the sole root. The
        // host name is still checked.
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { await Server.Ready },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        Http = new HttpClient(handler);
    }

    public async Task DisposeAsync()
    {
        // Stopping comes first so that the files are closed before they are deleted. The errors
        // are checked last, so they include those of the shutdown, and a failed check leaves no
        // folder behind.
        await StopAsync();
        root.Delete(recursive: true);
        Assert.Empty(errors);
    }

    /// <summary>Sends a request as the game does: typed as JSON, even a GET without a body.</summary>
    public Task<Reply> SendAsync(HttpMethod method, string url, string body = "", params (string Name, string Value)[] headers) =>
        SendAsync(method, url, new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json")), headers);

    public async Task<Reply> SendAsync(HttpMethod method, string url, HttpContent content, params (string Name, string Value)[] headers)
    {
        // The request owns the content and disposes of it, so a content object serves for one
        // call.
        using var request = new HttpRequestMessage(method, url) { Content = content };
        foreach (var (name, value) in headers)
        {
            // Takes the values as they are, without checking their format.
            request.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public Task<Reply> GetAsync(string url, params (string Name, string Value)[] headers) => SendAsync(HttpMethod.Get, url, "", headers);

    protected Task<TestPlayer> JoinAsync(string deviceId = "device-1") => TestPlayer.JoinAsync(this, deviceId);

    /// <summary>
    /// Keeps the folder, so the server can start again. DisposeAsync calls this even after a test
    /// has, so both objects must bear being disposed of twice.
    /// </summary>
    protected async Task StopAsync()
    {
        // The server first, so that it has an open connection to get rid of.
        await Server.DisposeAsync();
        Http.Dispose();
    }
}
