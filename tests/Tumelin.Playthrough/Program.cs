using Tumelin.Playthrough;
using Tumelin.Testing;
using Tumelin.Testing.Window;

// Plays the built program in a real window with real pointer and key events, and leaves a screenshot of each stop.
var pictures = Directory.CreateDirectory(args is [var folder] ? folder : Path.Combine("artifacts", "playthrough")).FullName;
using var screen = new VirtualScreen();
using var data = new TemporaryFolder();
var player = new Player(screen, pictures);

return Visit(player.PlayForTheFirstTime) && Visit(player.ComeBack) ? 0 : 1;

bool Visit(Action play)
{
    using var game = screen.Launch(data.Path);
    try
    {
        play();
        screen.Run("sh", "-c", $"kill -TERM {game.Process.Id}");
        return game.WaitForExitCode() == 0 && game.Errors.IsEmpty ? true : throw new InvalidOperationException("The program didn't end cleanly.");
    }
    catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
    {
        player.Snap("failure");
        Console.Error.WriteLine(string.Join('\n', [failure.Message, .. game.Output, .. game.Errors]));
        return false;
    }
}
