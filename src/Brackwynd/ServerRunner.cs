/*
 * Starts the server, then holds the calling thread on an event that SIGINT or SIGTERM sets, and on
 * waking disposes what it started in reverse order.
 */
using LocalServer;

namespace Brackwynd;

/// <summary>Runs the local server by itself, until it is told to stop.</summary>
internal static class ServerRunner
{
    public static int Run(Options options)
    {
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        // Taken before the host and so disposed after it: the folder's lock is held until the
        // server has closed.
        using var folder = FolderLock.Take(options.DataFolder, "server");
        using var host = ServerHost.Start(
            new ServerSettingsFile(options.DataFolder).Read() with
            {
                Log = Print,
            },
            options.Port
        );
        Console.WriteLine(host.Address);
        stopped.Wait();
        return 0;

        void Print(ServerLogEntry entry)
        {
            if (entry.Level != ServerLogLevel.Info)
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
            else if (options.Verbose)
                Console.WriteLine(entry.Message);
        }
    }
}
