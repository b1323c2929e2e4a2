/*
 * Starts the game and runs its frames until it is asked to quit. Main turns a StartupException
 * into a message and exit code 1; Play builds the log, data folder, settings and host, then loops.
 * The using declarations tear these down in reverse, so the signal handlers go before the host,
 * and the host before the folder.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

internal static class Program
{
    /// <summary>
    /// An empty variable counts as unset and leads to the default folder.
    /// </summary>
    private static string DataFolderPath =>
        Environment.GetEnvironmentVariable("ORVANTA_DATA_DIR") is { Length: > 0 } given
            ? given
            : Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                OrvantaGame.Name);

    private static unsafe int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // Started by a double click on these systems, the game has no terminal to speak to.
            if (!OperatingSystem.IsLinux())
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, OrvantaGame.Name, exception.Message, null);
            return 1;
        }
    }

    private static void Play()
    {
        Log log = new();
        log.Written += (level, message) =>
        {
            if (level >= LogLevel.Error) Console.Error.WriteLine(message);
        };
        using DataFolder folder = new(DataFolderPath, log);
        GameSettings settings = GameSettings.Load(folder.File("settings.json"));
        using GameHost host = new(log, folder.Prefs, new Random(), TimeProvider.System);
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT, host.Stage);
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM, host.Stage);
        OrvantaGame.Launch(host.Stage, settings);
        // The first frame runs outside the loop so that the message is logged once, after it has
        // been presented.
        host.RunFrame();
        log.Info(GameHost.FirstFrameMessage);
        while (!host.Stage.Application.QuitRequested) host.RunFrame();
    }

    // Closing in good order lets rewards that are still in the air be credited.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the signal would end the process at once; now the loop sees the request and
        // the using declarations run.
        context.Cancel = true;
        stage.Application.Quit();
    });
}
