/*
 * Launches the game as a separate process six times and times it by the milestones in its standard
 * output. Run prepares one temporary data folder that all the starts share, so the first finds it
 * nearly empty and the later ones find what earlier runs left. Start reads the milestones in turn
 * through SecondsUntil, prints a row and ends the process.
 */
using System.Diagnostics;
using Constants;
using Engine;
using Storage;

namespace Benchmarks;

/// <summary>The real executable with its local server, from the start of the process to the lobby, drawn offscreen.</summary>
internal static class StartupBenchmark
{
    /// <summary>
    /// An odd count, so index 5 / 2 = 2 of the sorted times is the true median.
    /// </summary>
    private const int LaterStarts = 5;
    private const double BytesInMegabyte = 1024 * 1024;

    /// <summary>
    /// The order must be that of the game's output, since each search goes on from the line where
    /// the last one stopped. The entries also match the printed columns, and the last is the time
    /// that Start returns.
    /// </summary>
    private static readonly string[] Milestones =
    [
        "awake",
        "Change state connection",
        "Change state initialization",
        "Change state lobby",
    ];

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("brackwynd-startup-");
        // Set before the storage is used, so that the agreement is stored under the folder that
        // the game is given.
        Application.DataFolder = folder.FullName;
        new StorageDataManager().Set(StorageDataKeys.PrivacyAgreed, true);

        Console.WriteLine("start   main scene  connecting  logged in  lobby (s)  processor (s)  peak (MB)");
        Start("first", folder);
        double[] toLobby = [.. Enumerable.Range(0, LaterStarts).Select(_ => Start("later", folder)).Order()];
        Console.WriteLine(FormattableString.Invariant($"startup: median {toLobby[LaterStarts / 2]:F2} s to the lobby"));
        folder.Delete(recursive: true);
    }

    /// <returns>The seconds until the lobby state.</returns>
    private static double Start(string label, DirectoryInfo folder)
    {
        string executable = Path.Combine(AppContext.BaseDirectory, "Brackwynd.dll");
        var command = new ProcessStartInfo("dotnet", [executable, "--verbose", "--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (OperatingSystem.IsLinux())
            command.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        // Started before the process, so the cost of creating it is included.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(command) ?? throw new InvalidOperationException("The game did not start");
        double[] at = [.. Milestones.Select(milestone => SecondsUntil(milestone, game, clock))];
        Console.WriteLine(
            FormattableString.Invariant(
                $"{label, -7}{at[0], 11:F2}{at[1], 12:F2}{at[2], 11:F2}{at[3], 11:F2}{game.TotalProcessorTime.TotalSeconds, 15:F1}{game.PeakWorkingSet64 / BytesInMegabyte, 11:F0}"
            )
        );

        // Its caches are written in the background, and the next start is meant to find them.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Kill();
        // Waits until the process is gone, as the next start uses the same folder and Run deletes
        // it at the end.
        game.WaitForExit();
        return at[^1];
    }

    private static double SecondsUntil(string milestone, Process game, Stopwatch clock)
    {
        // ReadLine blocks until the game writes a line and gives null once its output closes,
        // which leads to the exception below.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains($": {milestone}"))
                return clock.Elapsed.TotalSeconds;
        }

        throw new InvalidOperationException($"The game ended before '{milestone}'");
    }
}
