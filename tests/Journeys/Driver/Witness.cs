using LocalServer;
using MVC;

namespace Journeys.Driver;

/// <summary>Keeps a journey's log, and notes everything that went wrong without the test having provoked it.</summary>
public sealed class Witness
{
    public const string BadPacket = "Bad packet";

    private readonly Lock _sync = new();

    // Room for a long stretch of play made at once, so that a log line written in a frame at rest, whose garbage the
    // benchmarks weigh, never has the list grow.
    private readonly List<LogData> _log = new(16384);
    private readonly List<string> _problems = [];
    private readonly List<string> _expected = [];

    /// <summary>The whole log, as the game's logger formats it.</summary>
    public string[] Lines
    {
        get
        {
            lock (_sync)
                return [.. _log.Select(Log.GetLog)];
        }
    }

    /// <summary>How many entries the log holds, to be given to <see cref="HasSince"/> later.</summary>
    public int Count
    {
        get
        {
            lock (_sync)
                return _log.Count;
        }
    }

    /// <summary>Whether an entry after the first so many holds one of the texts. A cleared log counts from its start.</summary>
    public bool HasSince(int count, params string[] texts)
    {
        lock (_sync)
        {
            for (int i = count > _log.Count ? 0 : count; i < _log.Count; i++)
            {
                if (Array.Exists(texts, text => _log[i].Text.Contains(text, StringComparison.Ordinal)))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Keeps a long journey's log from filling the memory.</summary>
    public void ClearLog()
    {
        lock (_sync)
            _log.Clear();
    }

    internal void Expect(string text)
    {
        lock (_sync)
            _expected.Add(text);
    }

    internal void OnLogged(LogData entry)
    {
        lock (_sync)
            _log.Add(entry);
        // A packet of the real server that a handler turns away, in the line that they share, is a fault of one or the other.
        if (
            entry.IsError
            || entry.LogType == LogType.Warning && entry.Text.StartsWith(BadPacket, StringComparison.Ordinal)
        )
            Report(entry.Text);
    }

    internal void OnServerLogged(ServerLogEntry entry)
    {
        if (entry.Level == ServerLogLevel.Error)
            Report($"Server: {entry.Message}");
    }

    /// <summary>Finished texts pass through the look-up too; keys are told from them by their lower case or underscores.</summary>
    internal void OnTextMissed(string key)
    {
        if (!key.Contains(' ') && (key.Contains('_') || key.All(char.IsAsciiLetterLower)))
            Report($"Missing text: {key}");
    }

    internal void Report(string problem)
    {
        lock (_sync)
        {
            if (!_expected.Exists(problem.Contains) && !_problems.Contains(problem))
                _problems.Add(problem);
        }
    }

    /// <summary>What has gone wrong since the last call, or null.</summary>
    internal string? TakeProblems()
    {
        lock (_sync)
        {
            string? report = _problems.Count == 0 ? null : string.Join("\n\n", _problems.Take(8));
            _problems.Clear();
            return report;
        }
    }
}
