/*
 * Runs the game and gives its exit code, 0 once the loop has ended and 1 when a NoSurfaceException
 * is caught, with both signals ending the loop through one token.
 */
using System.Runtime.InteropServices;
using Orrwn.Content;

namespace Orrwn.Desktop;

internal static class Program
{
    internal static int Main()
    {
        using var stop = new CancellationTokenSource();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        try
        {
            var product = Publisher.Product;
            // The story is read while the window opens, which is mostly waiting on the system.
            var catalogue = Task.Run(GameCatalogue.Create);
            using var window = GameWindow.Open(product);
            using var host = new DesktopHost(window);
            host.Run(catalogue.GetAwaiter().GetResult(), stop.Token);
            return 0;
        }
        catch (NoSurfaceException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process at once, so that the loop can finish its
            // frame and the host, then the window, are disposed.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
