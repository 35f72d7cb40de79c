/*
 * Starts the desktop program, hands the options from the command line to one played session, and
 * gives back its exit code: 0 after a normal quit, 1 when start-up fails.
 */
using System.Runtime.InteropServices;

namespace Desktop;

static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        return CommandLine.Run(args, Play);
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            // Disposal runs in reverse, so the app goes before the window, whose disposal shuts
            // SDL down.
            using var window = new SdlWindow(options.Size);
            using var app = new Launch(options).Start(new SdlHost());
            using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
            using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
            GameLoop.Run(app, window);
            return 0;

            void Quit(PosixSignalContext signal)
            {
                // Cancelling the default action keeps the process alive until the loop ends and
                // the disposals run.
                signal.Cancel = true;
                app.Quit();
            }
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
