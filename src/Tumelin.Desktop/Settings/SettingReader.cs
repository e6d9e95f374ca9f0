using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Unicode;
using Microsoft.Extensions.Configuration;

namespace Tumelin.Desktop.Settings;

/// <summary>Reads one setting at a time by its kind: null when it is not set, a <see cref="StartupException"/> when it is wrong.</summary>
internal sealed class SettingReader(IConfiguration configuration)
{
    private readonly List<string> keysRead = [];

    public IReadOnlyList<string> KeysRead => keysRead;

    public string? Text(string key)
    {
        keysRead.Add(key);
        return string.IsNullOrEmpty(configuration[key]) ? null : configuration[key];
    }

    public string? Text(string key, string expected, Func<string, bool> isValid) =>
        Text(key) is not { } value ? null : isValid(value) ? value : throw StartupException.WrongSetting(key, $"must be {expected}");

    public int? Number(string key, int least = 0, int most = int.MaxValue) =>
        Text(key, $"a whole number from {least} to {most}", value => int.TryParse(value, out var number) && number >= least && number <= most) is { } valid
            ? int.Parse(valid)
            : null;

    public T? Choice<T>(string key)
        where T : struct, Enum =>
        Text(key, $"one of {string.Join(", ", Enum.GetNames<T>())}", value => Enum.GetNames<T>().Contains(value, StringComparer.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name, ignoreCase: true)
            : null;

    public string? BaseUrl(string key) =>
        Text(key, "an HTTPS address that ends in a slash", value => AsUrl(value) is { Scheme: "https", Query: "", Fragment: "" } && value.EndsWith('/'));

    public string? Host(string key) =>
        Text(key, "of the form https://host[:port]", value => AsUrl(value) is { Scheme: "https", PathAndQuery: "/", Fragment: "" })?.TrimEnd('/');

    public string? WebPage(string key) => Text(key, "a web address", value => AsUrl(value) is { Scheme: "https" or "http" });

    public string? Base64Key(string key) => Text(
        key,
        "the Base64 form of a text of 32 bytes",
        value => Base64.IsValid(value, out var length) && length == 32 && Utf8.IsValid(Convert.FromBase64String(value)));

    public X509Certificate2Collection Certificates(string key)
    {
        X509Certificate2Collection certificates = [];
        Text(key, "the path of a PEM file with a certificate", path =>
        {
            try
            {
                certificates.ImportFromPemFile(path);
                return certificates.Count > 0;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException)
            {
                return false;
            }
        });
        return certificates;
    }

    public void RequireTogether(params string[] keys)
    {
        if (Array.Find(keys, key => Text(key) is null) is { } missing)
        {
            throw StartupException.WrongSetting(missing, "is required with another backend than the local one");
        }
    }

    private static Uri? AsUrl(string value) => Uri.TryCreate(value, UriKind.Absolute, out var url) ? url : null;
}
