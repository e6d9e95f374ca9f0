using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tumelin.Engine.Net;

/// <summary>The real network. Certificates are always checked, chain and host name, against the system's roots or the extra ones.</summary>
public sealed class HttpTransport : IHttpTransport, IDisposable
{
    private const int MaxReplyBytes = 32 << 20;

    private readonly Lazy<Task<Clients>> clients;

    /// <param name="extraRoots">Calls wait for these, so a server that is still starting may supply its own.</param>
    public HttpTransport(Task<X509Certificate2Collection> extraRoots) =>
        clients = new(async () =>
        {
            var roots = await extraRoots.ConfigureAwait(false);
            return new Clients(CreateClient(roots, followRedirects: false), CreateClient(roots, followRedirects: true));
        });

    // Name look-up and the first handshake do blocking work, which must stay off the frame loop.
    public Task<WebReply> Send(WebCall call, CancellationToken cancellation) => Task.Run(
        async () =>
        {
            var (direct, following) = await clients.Value.WaitAsync(cancellation);
            using var request = CreateRequest(call);
            using var response = await (call.FollowRedirects ? following : direct).SendAsync(request, cancellation);
            return WebReply.WithStatus((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation));
        },
        cancellation);

    public void Dispose()
    {
        if (clients is { IsValueCreated: true, Value.IsCompletedSuccessfully: true })
        {
            clients.Value.Result.Direct.Dispose();
            clients.Value.Result.Following.Dispose();
        }
    }

    private static HttpRequestMessage CreateRequest(WebCall call)
    {
        // HttpClient silently repeats a request whose connection dropped, unless it has content, be that empty.
        var request = new HttpRequestMessage(call.Method, call.Url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body)) };
        request.Content.Headers.ContentType = call.ContentType is null ? null : new(call.ContentType);
        foreach (var (name, value) in call.Headers)
        {
            if (value.Any(char.IsControl))
            {
                throw new FormatException("A header value holds a control character.");
            }

            // Content headers are written last; putting ours among them keeps them after "Content-Type".
            if (!request.Content.Headers.TryAddWithoutValidation(name, value))
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private static HttpClient CreateClient(X509Certificate2Collection extraRoots, bool followRedirects)
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = followRedirects,
            UseCookies = false,
            ActivityHeadersPropagator = null,
            Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
        };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, chain, errors) =>
            errors == SslPolicyErrors.None
            || (errors == SslPolicyErrors.RemoteCertificateChainErrors && ChainsTo(extraRoots, certificate, chain));
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };
    }

    private static bool ChainsTo(X509Certificate2Collection roots, X509Certificate? certificate, X509Chain? offered)
    {
        if (roots.Count == 0 || certificate is not X509Certificate2 leaf || offered is null)
        {
            return false;
        }

        // The handshake's own policy carries the server's intermediates and the required key usage.
        using var chain = new X509Chain { ChainPolicy = offered.ChainPolicy.Clone() };
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.AddRange(roots);
        return chain.Build(leaf);
    }

    private sealed record Clients(HttpClient Direct, HttpClient Following);
}
