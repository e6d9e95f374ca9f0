using System.Security.Cryptography;
using Tumelin.LocalBackend.Security;
using Tumelin.LocalBackend.Storage;

namespace Tumelin.LocalBackend.Phones;

internal sealed class OneTimeCodes(Database database, TimeProvider clock)
{
    private const int Digits = 5;
    private const int Tries = 3;
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(120);

    /// <summary>Makes a code in place of any earlier one for the number.</summary>
    public (string Token, string Code) Issue(string mobile)
    {
        var now = clock.GetUtcNow();
        var token = Secrets.NewToken();
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        database.Execute($"""
            DELETE FROM one_time_codes WHERE mobile = {mobile} OR expires_at <= {now};
            INSERT INTO one_time_codes (mobile, token_hash, code_hash, expires_at, tries_left)
            VALUES ({mobile}, {Secrets.Hash(token)}, {Hash(token, code)}, {now + Lifetime}, {Tries})
            """);
        return (token, code);
    }

    /// <summary>Uses the code up when it is right, and one of its tries when it is not.</summary>
    public bool TryRedeem(string token, string mobile, string code)
    {
        var redeemed = database.Execute($"""
            DELETE FROM one_time_codes
            WHERE mobile = {mobile} AND code_hash = {Hash(token, code)} AND expires_at > {clock.GetUtcNow()} AND tries_left > 0
            """) > 0;
        if (!redeemed)
        {
            database.Execute($"UPDATE one_time_codes SET tries_left = tries_left - 1 WHERE token_hash = {Secrets.Hash(token)}");
        }

        return redeemed;
    }

    // Five digits alone could be guessed from their hash.
    private static byte[] Hash(string token, string code) => Secrets.Hash($"{token}:{code}");
}
