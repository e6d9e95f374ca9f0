/*
 * Builds, but does not start, a host that serves HTTP/1.1 over TLS on a socket the caller has
 * already bound. LocalServer passes the socket in, has Site add the routes and then starts the
 * host.
 */
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tumelin.LocalBackend.Hosting;

/// <summary>Kestrel and routing alone: no configuration sources, no logging, no signal handling.</summary>
internal static class HttpsHost
{
    /// <summary>
    /// Reading a larger body throws BadHttpRequestException, which ApiRequest turns into a refusal.
    /// </summary>
    private const int MaxBodyBytes = 16 * 1024;

    public static WebApplication Build(Socket listener, X509Certificate2 certificate)
    {
        // The default content root is the working directory, which may be gone or unreadable.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                // The address only describes the endpoint: the socket factory above ignores it and
                // hands over the listener, which already holds its port.
                kestrel.Listen(listener.LocalEndPoint!, endpoint =>
                {
                    endpoint.Protocols = HttpProtocols.Http1;
                    endpoint.UseHttps(certificate);
                });
            });
        return builder.Build();
    }
}
