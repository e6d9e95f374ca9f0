using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Data.Sqlite;
using Tumelin.LocalBackend.Content;
using Tumelin.LocalBackend.Hosting;
using Tumelin.LocalBackend.Security;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend;

/// <summary>Stands in for the quiz backend, the profile backend and both stores, over HTTPS on loopback.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly TaskCompletionSource<X509Certificate2> ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource stopRequested = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task running;

    private LocalServer(Socket listener, LocalServerOptions options)
    {
        Origin = $"https://{listener.LocalEndPoint}";
        running = Task.Run(() => RunAsync(listener, options));
    }

    /// <summary>Scheme, address and port, without a trailing slash. The stores' release services answer here.</summary>
    public string Origin { get; }

    public string GameUrl => Origin + Site.GamePath;

    public string ProfileUrl => Origin + Site.ProfilePath;

    /// <summary>
    /// Completes, once the server serves, with the certificate to trust as a root. Faults with an
    /// <see cref="IOException"/> of one line when the data folder can't be used.
    /// </summary>
    public Task<X509Certificate2> Ready => ready.Task;

    /// <summary>Only claims a port; everything slow follows on the thread pool while connections queue.</summary>
    public static LocalServer Start(LocalServerOptions options)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        return new LocalServer(listener, options);
    }

    public async ValueTask DisposeAsync()
    {
        stopRequested.TrySetResult();
        await running.ConfigureAwait(false);
    }

    private async Task RunAsync(Socket listener, LocalServerOptions options)
    {
        try
        {
            using (listener)
            {
                await ServeAsync(listener, options);
            }
        }
        catch (Exception failure) when (!Ready.IsCompleted)
        {
            ready.SetException(failure is (IOException or UnauthorizedAccessException or SqliteException) and not DamagedDatabaseException
                ? new IOException($"{options.DataFolder}: {failure.Message}", failure)
                : failure);
        }
    }

    private async Task ServeAsync(Socket listener, LocalServerOptions options)
    {
        OwnerOnly.CreateFolder(options.DataFolder);

        // The game's first request waits for all of this, so the content is read beside the rest.
        var catalog = Task.Run(() => new Catalog());
        using var certificate = ServerCertificate.LoadOrCreate(options.DataFolder);
        using var database = Database.Open(options.DataFolder);
        await using var host = HttpsHost.Build(listener, certificate);
        Site.Map(host, await catalog, database, options, Origin);
        await host.StartAsync();
        ready.SetResult(X509CertificateLoader.LoadCertificate(certificate.RawData));

        await stopRequested.Task;
        // The only client is the game, which is closing too: drop its connections rather than drain them.
        await host.StopAsync(new CancellationToken(canceled: true));
    }
}
