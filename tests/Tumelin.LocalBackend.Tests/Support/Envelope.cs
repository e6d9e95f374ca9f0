/*
 * Builds the signed bodies that TestPlayer sends to register and to update a profile.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tumelin.LocalBackend.Tests.Support;

public static class Envelope
{
    public static string Sign(string data, string token, string key)
    {
        // The 32 bytes of the hash make 44 Base64 characters, the last being padding, which the
        // cut to 43 drops.
        var signature = Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)))[..43];
        return JsonSerializer.Serialize(new { data, signature, token });
    }

    /// <summary>
    /// The device ID needs at least four characters, or the range throws.
    /// </summary>
    public static string Registration(string deviceId) => JsonSerializer.Serialize(new
    {
        tblProfile_UserName = "ID" + deviceId[..4],
        tblProfile_DeviceID = deviceId,
        tblProfile_Mobile = "",
        tblProfile_Email = "",
        tblProfile_AvatarID = 30,
        tblProfile_Gem = 5,
        tblProfile_AppID = 14,
        tblProfile_IsGuest = 1,
    });
}
