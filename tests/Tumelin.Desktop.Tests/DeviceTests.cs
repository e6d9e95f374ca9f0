/*
 * Tests the desktop's device layer on real files: the stores, the data folder, the share sheet,
 * web addresses and the terminal log. xUnit builds a new instance for each case, so each has its
 * own temporary folder and log. A restart is played by opening another store or Installation over
 * the same folder, which shows what reached the disk rather than what is held in memory.
 */
using System.IO.Pipes;
using Tumelin.Engine.Platform;
using Tumelin.Game.Scenes;

namespace Tumelin.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly TestLog log = new();
    private readonly DataFolder folder;

    public DeviceTests() => folder = new DataFolder(temporary.PathOf("data"));

    public void Dispose() => temporary.Dispose();

    [Fact]
    public void A_protected_value_survives_a_restart_and_no_file_shows_it_or_is_open_to_others()
    {
        FileStore.Protected(folder, log).Set("profileToken", "top-secret");

        Assert.Equal("top-secret", FileStore.Protected(folder, log).Get("profileToken"));
        Assert.All(Directory.GetFiles(folder.PathOf(""), "*", SearchOption.AllDirectories), file =>
        {
            Assert.DoesNotContain("top-secret", File.ReadAllText(file));
            // Windows has no Unix file modes and GetUnixFileMode throws there, so the left side
            // must come first. Elsewhere the mode must be exactly read and write for the owner.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        });
    }

    [Theory]
    [InlineData("preferences.json", "{\"key\":")]
    [InlineData("preferences.json", "[1]")]
    [InlineData("protected.dat", "not what was written")]
    public void A_damaged_store_is_logged_set_aside_each_time_and_works_again(string file, string damage)
    {
        // A delegate, so that each call opens the file anew, as a restart would.
        Func<FileStore> open = file == FileStore.ProtectedFile ? () => FileStore.Protected(folder, log) : () => FileStore.Plain(folder, log);
        folder.Write(file, damage);

        var store = open();
        Assert.Equal(0, store.GetInt("key"));
        store.SetInt("key", 2);

        Assert.Equal(2, open().GetInt("key"));
        // The store was opened twice by now but only the first opening met damage; the second
        // found the file that SetInt wrote.
        Assert.Single(log.Errors);
        // Damaging the file a second time must not overwrite the first copy that was set aside, so
        // the new one gets the suffix -2. Opening alone is enough to set it aside.
        folder.Write(file, "again");
        open();
        Assert.Equal((damage, "again"), (folder.Read(file + ".damaged"), folder.Read(file + ".damaged-2")));
    }

    [Fact]
    public void A_damaged_key_does_not_keep_the_protected_store_from_working_again()
    {
        FileStore.Protected(folder, log).Set("key", "lost");
        // Cuts the key file short. Single also demands that the first Set made exactly one key.
        File.WriteAllText(folder.Subfolder("keys").GetFiles().Single().FullName, "<key");

        FileStore.Protected(folder, log).Set("key", "new");

        Assert.Equal("new", FileStore.Protected(folder, log).Get("key"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        folder.Write("save", "old");
        // A write goes to a neighbour with the suffix .new first, so a folder of that name makes
        // it fail before the old file is touched.
        folder.Subfolder("save.new");

        Assert.ThrowsAny<IOException>(() => folder.Write("save", "new"));
        Assert.Equal("old", folder.Read("save"));
    }

    [Fact]
    public void A_store_confirms_a_value_only_once_it_is_on_the_disk()
    {
        var store = FileStore.Protected(folder, log);
        var obstacle = folder.Subfolder("protected.dat.new");
        // The tuple is evaluated from left to right. The second Set must fail too: the value
        // already in memory is the same, but it has not reached the disk, so being unchanged is no
        // reason to report success.
        Assert.Equal((false, false, "value"), (store.Set("key", "value"), store.Set("key", "value"), store.Get("key")));

        obstacle.Delete();

        Assert.True(store.Set("key", "value"));
        Assert.Equal("value", FileStore.Protected(folder, log).Get("key"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_used_is_named()
    {
        // An ordinary file stands where the setting expects a folder.
        folder.Write("file", "");

        Assert.Contains("DataFolder", Assert.Throws<StartupException>(() => new Installation(DesktopSettings.Read(["--DataFolder", folder.PathOf("file")]), log)).Message);
    }

    [Fact]
    public void The_local_players_token_is_kept_from_other_servers_and_goes_with_the_local_backends_data()
    {
        const string Remote = "--BaseGameUrl https://a.test/ --BaseProfileUrl https://b.test/ --PartnerCode abcde --RegisterToken 123456789 --SecretKey 01234567890123456789012345678901";
        Open().Set("profileToken", "local");

        Assert.Equal(("local", null), (Open().Get("profileToken"), Open(Remote.Split(' ')).Get("profileToken")));
        // The remote launch in between must not have removed the local token; only the loss of the
        // backend's folder does.
        Directory.Delete(folder.PathOf("backend"), recursive: true);
        Assert.Null(Open().Get("profileToken"));

        IKeyValueStore Open(params string[] arguments)
        {
            // Disposed before the caller goes on, since a data folder serves one running
            // installation at a time and the test deletes part of it. The store that is returned
            // can still be read afterwards.
            using var installation = new Installation(DesktopSettings.Read(["--DataFolder", folder.PathOf(""), .. arguments]), log);
            return installation.CreateDevice(new TestDesktop()).ProtectedStore;
        }
    }

    [Fact]
    public void Only_web_addresses_reach_the_system()
    {
        var desktop = new TestDesktop();

        // Only the last of the five may arrive; a path, an empty string and other schemes are
        // dropped without an exception.
        Array.ForEach(["file:///etc/passwd", "/bin/sh", "bazaar://details", "", "https://shop.test/app"], new DesktopApps(1, desktop, log).OpenUrl);

        Assert.Equal([new Uri("https://shop.test/app")], desktop.Browsed);
    }

    [Theory]
    [InlineData("کپی متن", "Shared", "سلام\n👇👇")]
    [InlineData("بی‌خیال", "Cancelled", "")]
    public void The_share_sheet_draws_its_own_hands_and_reports_what_the_player_chose(string button, string result, string clipboard)
    {
        // The stage starts empty, so at the end any text still shown could only come from a sheet
        // that did not close.
        using var test = TestStage.Showing(() => []);
        List<string> reports = [];
        new ShareSheet(test.Device).Share("موضوع", "سلام\n👇👇", report => reports.Add(report.Result));
        test.Play(0.5);
        // The message holds two hand emoji, and each must appear as a sprite.
        Assert.Equal(2, test.Shown<Engine.Ui.Image>().Count(image => image.Sprite == Art.HandDown));

        test.Tap(button);

        Assert.Equal((result, clipboard), (reports.Single(), test.Device.Text));
        Assert.Empty(test.Texts);
    }

    [Fact]
    public void A_message_cannot_forge_a_log_line_or_steer_the_terminal()
    {
        using var terminal = new StringWriter();

        new TerminalLog(terminal, TextWriter.Null).Info("one\ntwo\u001B[2J");

        // The line break and the escape character each become one blank, so the message stays on
        // one line and the terminal sees no control sequence.
        Assert.Equal("one two [2J" + Environment.NewLine, terminal.ToString());
    }

    [Fact]
    public void The_log_does_not_throw_when_its_reader_has_gone()
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        var terminal = new StreamWriter(pipe) { AutoFlush = true };
        // Closes the reading end, so that every later write to the pipe fails.
        pipe.DisposeLocalCopyOfClientHandle();
        var broken = new TerminalLog(terminal, terminal);

        // Proves first that the pipe is really broken; otherwise the next check would pass without
        // testing anything.
        Assert.Throws<IOException>(terminal.WriteLine);
        Assert.Null(Record.Exception(() => Array.ForEach([broken.Info, broken.Error], (Action<string> write) => write("lost"))));
    }
}
