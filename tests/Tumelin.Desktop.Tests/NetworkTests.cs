/*
 * Sends calls through HttpsClient and HttpTransport to a TLS server on the loopback address, and
 * checks what arrives there. Exchange starts a call, serves connections until the call ends and
 * plays the chosen answer; ReadRequest adds each request that arrives to the shared list. A call
 * that was repeated therefore shows up as a second entry. The clock is a fake one, so a timeout of
 * 40 seconds passes at once.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tumelin.Engine.Net;

namespace Tumelin.Desktop.Tests;

/// <summary>The real transport against a real socket that misbehaves to order.</summary>
public sealed class NetworkTests : IDisposable
{
    private const string Fine = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}";

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start. That is why Debit
    /// is a property that reads the endpoint at each use.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly FakeTimeProvider clock = new();
    private readonly List<string> requests = [];

    public NetworkTests() => listener.Start();

    private WebCall Debit => new(HttpMethod.Get, $"https://{listener.LocalEndpoint}/Profile/DecreaseCoin")
    {
        ContentType = "application/json",
        Headers = [("amount", "5"), ("token", "secret")],
        Timeout = TimeSpan.FromSeconds(40),
    };

    public void Dispose() => listener.Dispose();

    /// <summary>
    /// The rows are a good reply, a connection closed without a byte, a body of 1 byte where 50
    /// were promised, a redirect, a reply that is not HTTP, and a stall. After each failure the
    /// debit may already have been booked, so sending it again could charge the player twice.
    /// </summary>
    [Theory]
    [InlineData(Fine, true)]
    [InlineData("", false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n{", false)]
    [InlineData("HTTP/1.1 307 secret\r\nLocation: /again\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("secret\r\n\r\n", false)]
    [InlineData(null, false)]
    public async Task A_debit_is_sent_exactly_once_however_it_is_answered(string? answer, bool succeeds)
    {
        using var certificate = CertificateFor(IPAddress.Loopback);

        var reply = await Exchange(Debit, certificate, trusted: true, answer);

        Assert.Equal(succeeds, reply.Succeeded);
        Assert.Contains("\r\nContent-Type: application/json\r\namount: 5\r\ntoken: secret\r\n", Assert.Single(requests));
        // The word stands in the token, in one status line and in the reply that is not HTTP, so
        // an error may quote none of them.
        Assert.DoesNotContain("secret", reply.Error ?? "");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_store_request_or_a_picture_is_not_sent_again_when_its_connection_drops(bool followsRedirects)
    {
        using var certificate = CertificateFor(IPAddress.Loopback);

        await Exchange(Debit with { ContentType = null, FollowRedirects = followsRedirects }, certificate, trusted: true, answer: "");

        Assert.DoesNotContain("Content-Type", Assert.Single(requests));
    }

    /// <summary>
    /// Each row has one thing wrong: an unknown certificate, a certificate for another address, or
    /// a line break in a header value that would add a second header.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", false, "secret")]
    [InlineData("127.0.0.2", true, "secret")]
    [InlineData("127.0.0.1", true, "secret\r\namount: 500")]
    public async Task Nothing_is_sent_to_an_untrusted_or_misnamed_server_or_with_a_forged_header(string certifiedFor, bool trusted, string token)
    {
        using var certificate = CertificateFor(IPAddress.Parse(certifiedFor));

        var reply = await Exchange(Debit with { Headers = [("token", token)] }, certificate, trusted, Fine);

        Assert.False(reply.Succeeded);
        Assert.Empty(requests);
    }

    private static X509Certificate2 CertificateFor(IPAddress host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects by IP address, so the certificate has to name that address here; the
        // common name does not count for it.
        names.AddIpAddress(host);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a PKCS#12 file.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    /// <param name="answer">Null to stall until the call's time is up.</param>
    private async Task<WebReply> Exchange(WebCall call, X509Certificate2 certificate, bool trusted, string? answer)
    {
        // Made for the same address as the server's usual certificate, so that trust is the only
        // thing that differs.
        using var stranger = CertificateFor(IPAddress.Loopback);
        using var transport = new HttpTransport(Task.FromResult<X509Certificate2Collection>([trusted ? certificate : stranger]));
        var sending = new HttpsClient(transport, clock).Send(call);
        // Ends when the call finishes before another connection comes in. A retry would instead be
        // accepted here and recorded.
        while (listener.AcceptTcpClientAsync() is var accepting && await Task.WhenAny(sending, accepting) == accepting)
        {
            using var connection = await accepting;
            await using var stream = new SslStream(connection.GetStream());
            if (!await ReadRequest(stream, certificate))
            {
                // A failed handshake sends no answer; going round again lets the call end with its
                // own error.
                continue;
            }

            if (answer is null)
            {
                // The clock moves only once the request has been read, so the timeout strikes a
                // call that is already under way.
                clock.Advance(call.Timeout);
                return await sending;
            }

            // The connection closes at the end of this pass, so an empty answer amounts to hanging
            // up.
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
        }

        return await sending;
    }

    private async Task<bool> ReadRequest(SslStream stream, X509Certificate2 certificate)
    {
        try
        {
            await stream.AuthenticateAsServerAsync(certificate);
            var buffer = new byte[4096];
            // If the client leaves before sending a byte, ReadAtLeastAsync throws
            // EndOfStreamException, which is an IOException, and no request is counted.
            requests.Add(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAtLeastAsync(buffer, 1)));
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or AuthenticationException)
        {
            return false;
        }
    }
}
