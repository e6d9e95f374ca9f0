/*
 * Checks how wrong settings are reported, since a player sees only the message and the exit code.
 * Most cases call DesktopSettings.Read directly and look at the StartupException; the last two
 * start the real program, to cover the environment and what it prints. Secrets in the arguments
 * must never appear in a message.
 */
namespace Tumelin.Desktop.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Ends in a blank so that a row can append further arguments before the string is split.
    /// </summary>
    private const string Backends = "--BaseGameUrl https://a.test/ --BaseProfileUrl https://b.test/ ";

    /// <summary>
    /// Some rows name a key that was not given: one backend address calls for the other, and the
    /// remote backends call for SecretKey. A key that is unknown or has no value is named as well.
    /// </summary>
    [Theory]
    [InlineData("--BaseGameUrl http://a.test/", "BaseGameUrl")]
    [InlineData("--BaseProfileUrl https://b.test/api", "BaseProfileUrl")]
    [InlineData("--BaseGameUrl https://a.test/", "BaseProfileUrl")]
    [InlineData(Backends + "--PartnerCode abcde --RegisterToken 123456789", "SecretKey")]
    [InlineData("--SecretKey hunter2", "SecretKey")]
    [InlineData("--SaveKey aHVudGVyMg==", "SaveKey")]
    [InlineData("--TrustedCertificate nowhere.pem", "TrustedCertificate")]
    [InlineData("--DataFolder=", "DataFolder")]
    [InlineData("--TimeOut 0", "TimeOut")]
    [InlineData("--VersionCode one", "VersionCode")]
    [InlineData("--Market 7", "Market")]
    [InlineData("--Markt Myket", "Markt")]
    [InlineData("--TimeOut=5 --Market", "Market")]
    [InlineData("--MyketApiHost https://m.test/v1", "MyketApiHost")]
    [InlineData("--ShareBazaarUrl file:///etc/passwd", "ShareBazaarUrl")]
    public void A_wrong_value_is_named_by_its_key_and_not_shown(string arguments, string key)
    {
        var failure = Assert.Throws<StartupException>(() => DesktopSettings.Read(arguments.Split(' ')));

        Assert.Contains(key, failure.Message);
        Assert.DoesNotContain("hunter2", failure.Message);
    }

    /// <summary>
    /// These do not form pairs of a key with two dashes and a value: a key stands where a value
    /// belongs, or a word is left over.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("hunter2")]
    [InlineData("-SecretKey hunter2")]
    [InlineData("SecretKey=hunter2")]
    [InlineData("--DataFolder --Market Myket")]
    [InlineData("--TimeOut 0 hunter2")]
    public void An_argument_that_is_no_setting_is_answered_with_the_form_and_the_keys(string arguments)
    {
        var failure = Assert.Throws<StartupException>(() => DesktopSettings.Read(arguments.Split(' ')));

        Assert.Equal(2, failure.ExitCode);
        // A dot does not match a line feed, so the form and the keys must stand on one line in
        // this order.
        Assert.Matches("--Key value.*DataFolder.*LatestChangeLog", failure.Message);
        Assert.DoesNotContain("hunter2", failure.Message);
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_a_wrong_value_ends_the_program_with_one_line()
    {
        // The environment's TimeOut would be wrong too, but the command line replaces it, so the
        // one complaint is about Market.
        using var game = new GameProcess(["--TimeOut", "5"], ("TUMELIN_TimeOut", "never"), ("TUMELIN_Market", "Moon"));

        Assert.Equal(2, game.WaitForExitCode());
        Assert.Contains("Market", Assert.Single(game.Errors));
    }

    [Fact]
    public void Without_a_display_the_program_says_so_in_one_line()
    {
        // Other systems always have one.
        if (OperatingSystem.IsLinux())
        {
            using var data = new TemporaryFolder();
            // Declared after the folder, so the process is disposed before its folder is deleted.
            using var game = new GameProcess(["--DataFolder", data.Path]);

            Assert.Equal(1, game.WaitForExitCode());
            Assert.Contains("display", Assert.Single(game.Errors));
        }
    }
}
