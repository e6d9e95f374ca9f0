using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tumelin.LocalBackend.Security;

/// <summary>This installation's self-signed certificate. TLS judges it by the system's clock, so no other is used here.</summary>
internal static class ServerCertificate
{
    private const string FileName = "server.pfx";
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    // macOS refuses a server certificate that lasts much over two years.
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(365);
    private static readonly TimeSpan RenewalMargin = TimeSpan.FromDays(30);

    public static X509Certificate2 LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path) && LoadIfUsable(path) is { } kept)
        {
            return kept;
        }

        OwnerOnly.WriteFile(path, CreatePkcs12());
        // Windows can't serve with a key that was only ever in memory, so a new certificate is loaded as well.
        return Load(path);
    }

    private static X509Certificate2 Load(string path) => X509CertificateLoader.LoadPkcs12(File.ReadAllBytes(path), password: null);

    private static X509Certificate2? LoadIfUsable(string path)
    {
        try
        {
            var certificate = Load(path);
            var now = DateTime.Now;
            if (certificate.NotBefore <= now && now + RenewalMargin < certificate.NotAfter)
            {
                return certificate;
            }

            certificate.Dispose();
        }
        catch (CryptographicException)
        {
            // Nobody pins the certificate between runs, so a damaged one is simply replaced.
        }

        return null;
    }

    private static byte[] CreatePkcs12()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);

        var request = new CertificateRequest("CN=Tumelin local backend", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForEndEntity(critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));

        var now = DateTimeOffset.UtcNow;
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now + Lifetime);
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
