/*
 * Damages, locks or removes files of a played game and checks what the next launch makes of it.
 * The constructor plays a first launch that pays to enter a round, which leaves a full data folder
 * and the player to compare with. Each test then changes that folder and calls Launch, or calls
 * Install alone where the start itself should fail. Both work on the same folder, so an
 * installation must be disposed before the next one can start.
 */
using Tumelin.Game.Scripts.Data;

namespace Tumelin.Desktop.Tests;

/// <summary>Whatever befalls the data folder, the next launch finds the player or says what to do.</summary>
public sealed class RecoveryTests : IDisposable
{
    private const int Welcome = 500;
    /// <summary>
    /// The 500 coins of a new player less the 10 that the round in the constructor costs.
    /// </summary>
    private const int AfterEntry = 490;

    private readonly TemporaryFolder data = new();
    private readonly Profile player;

    public RecoveryTests() => player = Launch(game =>
    {
        game.Menu.onBoadringCanvas.Node.Active = false;
        game.EnterLeague();
        game.StartRound(price: 10);
    });

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Only losing the database takes the balance back to 500. With any other file gone or damaged,
    /// even two at once, the player is found again with 490.
    /// </summary>
    [Theory]
    [InlineData("backend/backend.db", null, Welcome)]
    [InlineData("backend/backend.db", "", Welcome)]
    [InlineData("backend/protected.dat", "damage", AfterEntry)]
    [InlineData("protected.dat", "damage", AfterEntry)]
    [InlineData("preferences.json", "damage", AfterEntry)]
    [InlineData("process.quib", "damage", AfterEntry)]
    [InlineData("device-id", "damage", AfterEntry)]
    [InlineData("device-id backend/protected.dat", null, AfterEntry)]
    [InlineData("protected.dat backend/protected.dat", null, AfterEntry)]
    public void A_lost_or_damaged_file_leads_to_the_menu_with_whatever_survives_of_the_player(string files, string? content, int coins)
    {
        // Several paths are separated by blanks. Null content only deletes them.
        foreach (var path in files.Split(' ').Select(data.PathOf))
        {
            File.Delete(path);
            if (content is not null)
            {
                File.WriteAllText(path, content);
            }
        }

        var found = Launch();

        Assert.Equal((player.deviceId, player.userName, coins), (found.deviceId, found.userName, found.coin));
        // The id is written back even where its file was deleted or damaged.
        Assert.Equal(player.deviceId, File.ReadAllText(data.PathOf("device-id")));
        // Rows with this content name a single file, so the string can serve as its path. What was
        // damaged must be kept beside it.
        Assert.True(content is not "damage" || File.ReadAllText(data.PathOf($"{files}.damaged")) == content);
    }

    [Theory]
    [InlineData("protected.dat")]
    [InlineData("backend/protected.dat")]
    [InlineData("preferences.json")]
    [InlineData("device-id")]
    public void A_file_that_cannot_be_read_ends_the_launch_and_stays_as_it_is(string file)
    {
        var before = File.ReadAllBytes(data.PathOf(file));
        // FileShare.None makes other attempts to open the file fail. The block has to end before
        // the file is read again below.
        using (File.Open(data.PathOf(file), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Contains("DataFolder", Assert.Throws<StartupException>(Install).Message);
        }

        Assert.Equal(before, File.ReadAllBytes(data.PathOf(file)));
        Assert.Equal(AfterEntry, Launch().coin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4 * 4096)]
    public void A_database_damaged_anywhere_says_how_to_start_over_and_that_works(int position)
    {
        // OpenWrite does not truncate, so 4096 zero bytes replace what stood at the position: the
        // start of the file, or offset 16384.
        using (var file = File.OpenWrite(data.PathOf("backend/backend.db")))
        {
            file.Position = position;
            file.Write(new byte[4096]);
        }

        // Disposing of it waits for the backend, which starts in the background.
        var installation = Install();
        installation.Dispose();

        Assert.EndsWith($"delete the folder {data.PathOf("backend")}.", installation.Failure?.Message);
        // Does just what the message says, to prove that the advice works. The balance starts over
        // along with the database.
        Directory.Delete(data.PathOf("backend"), recursive: true);
        Assert.Equal(Welcome, Launch().coin);
    }

    [Fact]
    public void A_second_program_is_turned_away_only_while_the_first_runs()
    {
        // Install runs inside the callback, while the first installation is still open. The launch
        // after it shows that the folder is released again.
        Launch(_ => Assert.Contains("Another Tumelin", Assert.Throws<StartupException>(Install).Message));

        Assert.Equal(AfterEntry, Launch().coin);
    }

    [Fact]
    public void An_old_plain_token_is_left_for_the_remote_backend_that_it_belongs_to()
    {
        File.WriteAllText(data.PathOf("preferences.json"), """{"profileToken":"remote"}""");
        // Without its own token the local backend must still find the player, and must neither use
        // nor erase the one in the preferences.
        File.Delete(data.PathOf("backend/protected.dat"));

        Assert.Equal(AfterEntry, Launch().coin);
        Assert.Contains("remote", File.ReadAllText(data.PathOf("preferences.json")));
    }

    private Installation Install() => new(DesktopSettings.Read(["--DataFolder", data.Path]), new TestLog());

    /// <summary>Runs the game on the real files up to its menu, and returns the player as he is when it closes.</summary>
    private Profile Launch(Action<TestGame>? play = null)
    {
        using var installation = Install();
        var real = installation.CreateDevice(new TestDesktop());
        // Takes only the parts of the real device that rest on files; the rest stays a test
        // device.
        using var game = new TestGame(
            new TestDevice(),
            new LockstepNetwork(installation.Network),
            installation.GameSettings,
            device => device with { UniqueId = real.UniqueId, DataFolder = real.DataFolder, Preferences = real.Preferences, ProtectedStore = real.ProtectedStore });
        game.WaitForMenu();
        play?.Invoke(game);
        // Read before the game and the installation are disposed, which happens on the way out.
        return SaveSystem.Player;
    }
}
