using System.Runtime.InteropServices;
using Tumelin.Desktop;
using Tumelin.Desktop.Devices;
using Tumelin.Desktop.Settings;
using Tumelin.Desktop.Windowing;
using Tumelin.Game;

var log = new TerminalLog(Console.Out, Console.Error);
using var quit = new CancellationTokenSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
try
{
    // Without it Skia can't be loaded, and would fail on every thread that touches it.
    if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
    {
        throw StartupException.NoFontconfig();
    }

    // The art, the installation and the window each take a moment, so they get ready side by side.
    var preload = TumelinGame.Preload(log);
    var settings = DesktopSettings.Read(args);
    var opening = Task.Run(() => new Installation(settings, log));
    using var window = new GameWindow();
    using var installation = opening.GetAwaiter().GetResult();
    using var stage = TumelinGame.Launch(installation.CreateDevice(window), installation.GameSettings);

    window.ShowIconAfter(preload);
    new FrameLoop(window, stage).RunUntil(() => quit.IsCancellationRequested || installation.Failure is not null);
    return installation.Failure is { } failure ? throw failure : 0;
}
catch (StartupException failure)
{
    log.Error(failure.Message);
    return failure.ExitCode;
}

void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    quit.Cancel();
}
