/*
 * Checks what the server keeps on disk, how it starts on damaged or unusable files, and what it
 * tells the two app stores. Most of the work is done by stopping the server, touching its data
 * folder and starting it again through InitializeAsync, which reuses the same options. A start
 * that fails shows itself when Ready is awaited, not when Start is called.
 */
using System.Net;
using System.Text;

namespace Tumelin.LocalBackend.Tests;

public sealed class ServerTests : BackendTest
{
    [Fact]
    public async Task Progress_and_the_certificate_survive_a_restart()
    {
        // Taken before the restart, because Server is another object afterwards.
        var certificate = await Server.Ready;
        var player = await JoinAsync();
        await player.PayAsync("20");
        await player.PlayAsync(Ids.FreePackage);
        var league = await player.LeagueAsync(Ids.TimedLeague);
        var board = await player.MoneyBoardAsync(Ids.TimedLeague);

        await StopAsync();
        await InitializeAsync();

        Assert.Equal(certificate.RawData, (await Server.Ready).RawData);
        // The player starts with 500 coins and pays 20, and the free round costs nothing.
        Assert.Equal(480, await player.CoinsAsync());
        Assert.Equal(league.Number("piggy_bank.collected_cash"), await player.PiggyBankAsync(Ids.TimedLeague));
        // Compared as text, so every entry, its fields and their order must come back the same.
        Assert.Equal(board.ToJsonString(), (await player.MoneyBoardAsync(Ids.TimedLeague)).ToJsonString());
    }

    [Fact]
    public async Task Secrets_stay_private()
    {
        var player = await JoinAsync();
        // Read while the server runs, so that files existing only during that time are covered
        // too. ToList makes the query run here; without it the modes would be read after the stop.
        var whileOpen = Directory.GetFiles(Options.DataFolder).Select(file => new FileInfo(file).UnixFileMode).ToList();
        await StopAsync();

        // Latin-1 turns every byte into one character, so binary files can be searched for plain
        // text.
        var stored = string.Concat(Directory.GetFiles(Options.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // The device ID must be found, which proves that the search reaches the stored data.
        // Otherwise the two checks for absent tokens could pass on nothing.
        Assert.Contains("device-1", stored);
        Assert.DoesNotContain(player.ProfileToken, stored);
        Assert.DoesNotContain(player.GameToken, stored);
        Assert.False((await Server.Ready).HasPrivateKey);
        // Windows has no such modes, and File.GetUnixFileMode throws there. Elsewhere the folder
        // must be open to its owner alone, and Distinct leaves a single value only if all the
        // files share it.
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode readWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(readWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Options.DataFolder));
            Assert.Equal([readWrite], whileOpen.Distinct());
        }
    }

    [Fact]
    public async Task A_damaged_certificate_is_replaced()
    {
        var player = await JoinAsync();
        await StopAsync();
        File.WriteAllText(Path.Combine(Options.DataFolder, "server.pfx"), "damaged");

        await InitializeAsync();

        // The request passes only if the client trusts the replacement certificate, and the
        // balance shows that the player outlived the loss of the old one.
        Assert.Equal(500, await player.CoinsAsync());
    }

    [Theory]
    [InlineData("")]
    [InlineData("backend.db")]
    public async Task A_folder_or_database_that_cannot_be_used_is_reported_in_one_line(string blockedName)
    {
        var folder = Path.Combine(Options.DataFolder, "other");
        var blocked = new FileInfo(Path.Combine(folder, blockedName));
        // Creates just the parent, so that a text file can take the very path that the server
        // needs.
        blocked.Directory!.Create();
        File.WriteAllText(blocked.FullName, "neither a folder nor a database");

        // A copy of the options, so the test's main server keeps its own folder. Both share the
        // error queue, which must be empty at the end, so this failure has to arrive through Ready
        // and not through ReportError.
        await using var server = LocalServer.Start(Options with { DataFolder = folder });

        var failure = await Assert.ThrowsAnyAsync<IOException>(() => server.Ready);
        Assert.Contains(folder, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public async Task A_database_that_can_only_be_read_is_reported_at_the_start()
    {
        // The server must let go of the database before its header is changed.
        await StopAsync();
        using (var file = File.OpenWrite(Path.Combine(Options.DataFolder, "backend.db")))
        {
            // An unknown write version in the header makes the file read-only, even to an administrator.
            file.Position = 18;
            file.WriteByte(3);
        }

        // InitializeAsync throws while awaiting Ready, before it makes a new client. DisposeAsync
        // then disposes of the failed server and, once more, of the old client.
        await Assert.ThrowsAsync<IOException>(InitializeAsync);
    }

    [Fact]
    public async Task Both_stores_report_the_release()
    {
        var bazaarUrl = Server.Origin + "/v1/apps/releases/last-published";
        var bazaar = (await GetAsync(bazaarUrl, ("CAFEBAZAAR-PISHKHAN-API-SECRET", Options.BazaarToken))).Json.At("release");
        var myket = (await GetAsync(Server.Origin + "/v1/content/appstores/myket/com.quondal.Tumelin/")).Json.At("releases.0.versions.0");

        // The new expressions take their type from Options.Release, so code, name and change text
        // are compared in one go for each store.
        Assert.Equal(Options.Release, new(bazaar.Number("packages.0.version_code"), bazaar.Text("packages.0.version_name"), bazaar.Text("changelog_fa")));
        Assert.Equal(Options.Release, new(myket.Number("versionCode"), myket.Text("versionNumber"), myket.Text("translationInfos.0.description")));
        // The same address without the secret header must be refused.
        Assert.Equal(HttpStatusCode.Unauthorized, (await GetAsync(bazaarUrl)).Status);
    }
}
