/*
 * Opens the body of a profile call: the data text is parsed only after its HMAC-SHA256 under the
 * secret key has matched the signature sent.
 */
using System.Security.Cryptography;
using System.Text;
using Tumelin.LocalBackend.Http;

namespace Tumelin.LocalBackend.Security;

/// <summary>The body of a signed profile call, once its signature has been checked.</summary>
internal readonly record struct SignedEnvelope(JsonFields Data, string Token)
{
    public static SignedEnvelope Open(JsonFields body, string secretKey)
    {
        var data = Encoding.UTF8.GetBytes(body.Text("data"));
        // The signature is expected without Base64 padding, so one that keeps its "=" does not
        // match.
        var signature = Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), data)).TrimEnd('=');
        return Secrets.Match(body.Text("signature"), signature)
            ? new SignedEnvelope(JsonFields.Parse(data), body.Text("token"))
            : throw RefusalException.Unauthorized();
    }
}
