using System.Security.Cryptography;
using System.Text;

namespace Tumelin.LocalBackend.Security;

internal static class Secrets
{
    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>What the database keeps in place of a token. Tokens are random, so they need no salt.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>Compares in a time that tells nothing about the expected text.</summary>
    public static bool Match(string given, string expected) => CryptographicOperations.FixedTimeEquals(Hash(given), Hash(expected));
}
