using System.Diagnostics;
using System.Globalization;

namespace ServerKills;

/// <summary>
/// The process that is killed: the server alone, or the game with its own server inside, which listens on a port
/// that the game does not print and is found among the process's sockets.
/// </summary>
internal sealed class Victim
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly List<string> _errors = [];

    private Victim(Process process) => _process = process;

    public Uri Address { get; private set; } = null!;

    public int Id => _process.Id;

    /// <summary>What the process wrote to its error stream, such as a refusal to start.</summary>
    public string Errors
    {
        get
        {
            lock (_errors)
                return string.Join("\n", _errors);
        }
    }

    public static Victim Start(string game, string dataFolder, bool isGame)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])[game, isGame ? "--verbose" : "--serve", "--data-dir", dataFolder])
            start.ArgumentList.Add(argument);

        var victim = new Victim(Process.Start(start) ?? throw new IOException("dotnet did not start"));
        var printed = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var playing = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        victim._process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.StartsWith("http://", StringComparison.Ordinal))
                printed.TrySetResult(text);
            // The game's first screen after its title, which it shows once its client runs.
            if (line.Data?.Contains("Change state", StringComparison.Ordinal) == true)
                playing.TrySetResult();
        };
        victim._process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (victim._errors)
                    victim._errors.Add(text);
            }
        };
        victim._process.BeginOutputReadLine();
        victim._process.BeginErrorReadLine();
        victim.Address = isGame ? victim.AwaitListening() : victim.AwaitPrinted(printed.Task);
        if (isGame && !playing.Task.Wait(Patience))
        {
            victim.Kill();
            throw new IOException($"The game showed no screen: {victim.Errors}");
        }
        return victim;
    }

    /// <summary>Ends the process as a crash would, at once and with nothing written.</summary>
    public void Kill()
    {
        try
        {
            _process.Kill();
        }
        catch (InvalidOperationException) { }
        _process.WaitForExit();
    }

    /// <summary>Asks the process to stop, as closing the window or Ctrl+C would.</summary>
    public void Stop()
    {
        using (var stop = Process.Start("kill", ["-TERM", Id.ToString(CultureInfo.InvariantCulture)]))
            stop.WaitForExit();
        if (!_process.WaitForExit(TimeSpan.FromMinutes(1)))
            throw new IOException($"Process {Id} did not stop");
    }

    private Uri AwaitPrinted(Task<string> printed)
    {
        if (Task.WaitAny([printed, _process.WaitForExitAsync()], Patience) != 0 || !printed.IsCompletedSuccessfully)
        {
            Kill();
            throw new IOException($"The server printed no address: {Errors}");
        }
        return new Uri(printed.Result);
    }

    private Uri AwaitListening()
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < deadline && !_process.HasExited)
        {
            if (ListeningPort() is { } port)
                return new Uri($"http://127.0.0.1:{port}/");
            Thread.Sleep(20);
        }
        Kill();
        throw new IOException($"The game's server did not listen: {Errors}");
    }

    /// <summary>The loopback port that one of the process's sockets listens on.</summary>
    private int? ListeningPort()
    {
        HashSet<string> sockets = [];
        try
        {
            foreach (var link in Directory.EnumerateFiles($"/proc/{Id}/fd"))
            {
                if (
                    new FileInfo(link).LinkTarget is { } target
                    && target.StartsWith("socket:[", StringComparison.Ordinal)
                )
                    sockets.Add(target["socket:[".Length..^1]);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }

        // Columns: number, local address, remote address, state (0A listens), ..., inode (the tenth).
        foreach (var line in File.ReadLines("/proc/net/tcp").Skip(1))
        {
            var columns = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (columns is [_, var local, _, "0A", _, _, _, _, _, var inode, ..] && sockets.Contains(inode))
                return int.Parse(
                    local[(local.IndexOf(':') + 1)..],
                    NumberStyles.HexNumber,
                    CultureInfo.InvariantCulture
                );
        }
        return null;
    }
}
