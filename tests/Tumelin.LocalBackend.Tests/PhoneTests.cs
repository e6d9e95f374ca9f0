/*
 * Checks the confirmation of a phone number by a one-time code. Step 1 takes the number and
 * returns a token, and the code itself turns up only in the announcements. Step 2 needs the token,
 * the code and the number together. RequestCodeAsync has to finish step 1 before it reads the last
 * announcement, or it would pick up an older code.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tumelin.LocalBackend.Tests;

public sealed class PhoneTests : BackendTest
{
    private const string Mobile = "+989121234567";

    [Fact]
    public async Task The_announced_code_confirms_its_own_number_once()
    {
        var player = await JoinAsync();
        var (token, code) = await RequestCodeAsync();

        // Two failed attempts, one with another number and one with another token, must not use up
        // the code for the right one.
        Assert.False(await ConfirmAsync(token, code, "09120000000"));
        Assert.False(await ConfirmAsync("another token", code));
        Assert.True(await ConfirmAsync(token, code));
        Assert.False(await ConfirmAsync(token, code));
        Assert.Equal(Mobile, (await player.ProfileAsync()).Text("tblProfile_Mobile"));
    }

    /// <summary>
    /// At 119 seconds and after two wrong tries the code still works. At exactly 120 seconds, or
    /// after a third wrong try, even the right code is refused.
    /// </summary>
    [Theory]
    [InlineData(119, 2, true)]
    [InlineData(120, 0, false)]
    [InlineData(0, 3, false)]
    public async Task A_code_lasts_two_minutes_and_three_tries(int seconds, int wrongTries, bool accepted)
    {
        var player = await JoinAsync();
        var (token, code) = await RequestCodeAsync();

        Clock.Advance(TimeSpan.FromSeconds(seconds));
        for (var i = 0; i < wrongTries; i++)
        {
            Assert.False(await ConfirmAsync(token, "0"));
        }

        Assert.Equal(accepted, await ConfirmAsync(token, code));
        Assert.Equal(accepted ? Mobile : "", (await player.ProfileAsync()).Text("tblProfile_Mobile"));
    }

    [Fact]
    public async Task A_new_code_replaces_the_old_and_may_be_typed_in_Persian_digits()
    {
        await JoinAsync();
        var old = await RequestCodeAsync();
        var (token, code) = await RequestCodeAsync();

        Assert.False(await ConfirmAsync(old.Token, old.Code));
        // Each digit is moved by its distance from zero into the Persian block, so 7 becomes ۷.
        Assert.True(await ConfirmAsync(token, string.Concat(code.Select(digit => (char)(digit - '0' + '۰')))));
    }

    [Theory]
    [InlineData("123")]
    [InlineData("0912/1234567")]
    [InlineData("++989121234567")]
    public async Task What_is_no_phone_number_gets_no_code(string mobile)
    {
        // The refusal comes in the token field itself, so that is where it is looked for.
        Assert.Contains("invalid", await Step1Async(mobile));
        Assert.Empty(Announcements);
    }

    /// <summary>
    /// Escaping keeps a slash within the one path segment, so that such a number reaches the check
    /// instead of another route.
    /// </summary>
    private async Task<string> Step1Async(string mobile) =>
        (await GetAsync($"{Server.ProfileUrl}Authentication/Step1/{Uri.EscapeDataString(mobile)}")).Json.Text("token");

    // The code must be the line's only digits, which also keeps the number out of it.
    private async Task<(string Token, string Code)> RequestCodeAsync() =>
        (await Step1Async(Mobile), Assert.Single(Regex.Matches(Announcements.Last(), @"\d+")).Value);

    /// <summary>
    /// The device id is that of the player JoinAsync makes by default, whose profile gets the
    /// number. The outcome is read from the error code, not from the HTTP status.
    /// </summary>
    private async Task<bool> ConfirmAsync(string token, string code, string mobile = Mobile)
    {
        var body = JsonSerializer.Serialize(new { Token = token, OTP = code, Mobile = mobile, AppID = 14, DeviceID = "device-1" });
        var reply = await SendAsync(HttpMethod.Post, Server.ProfileUrl + "Authentication/Step2", body);
        return reply.Json.Text("errorCode").Contains("NoError", StringComparison.Ordinal);
    }
}
