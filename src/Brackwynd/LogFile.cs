using System.Collections.Concurrent;
using MVC;

namespace Brackwynd;

/// <summary>
/// Writes the enabled channels and every error to logs/game.log, on a thread of its own because a packet's text is costly to
/// make. A new run or a full file moves the old one to previous.log. A crash still writes what was logged before it, and
/// the exception that ends the run.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 16 * 1024 * 1024;

    private readonly BlockingCollection<LogData> _entries = [];
    private readonly string _folder;
    private readonly TextWriter? _echo;
    private readonly Thread _writer;
    private StreamWriter _file;

    public LogFile(string dataFolder, TextWriter? echo)
    {
        _folder = Directory.CreateDirectory(Path.Combine(dataFolder, "logs")).FullName;
        _echo = echo;
        _file = BeginFile();
        _writer = new Thread(WriteEntries) { Name = "Log", IsBackground = true };
        _writer.Start();
        Log.Written += OnWritten;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        Log.Written -= OnWritten;
        Drain();
        _file.Dispose();
    }

    /// <summary>Runs on the failing thread before the process ends, which leaves no time for the writer to catch up.</summary>
    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        if (crash.ExceptionObject is Exception failure)
            Log.Exception(failure);
        Drain();
    }

    private void Drain()
    {
        lock (_entries)
            _entries.CompleteAdding();
        if (Thread.CurrentThread != _writer)
            _writer.Join();
    }

    private StreamWriter BeginFile()
    {
        string path = Path.Combine(_folder, "game.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(_folder, "previous.log"), overwrite: true);
        return new StreamWriter(path) { AutoFlush = true };
    }

    private void OnWritten(LogData entry)
    {
        if (!entry.IsError && !Log.IsChannelContains(entry.Channel))
            return;

        lock (_entries)
        {
            if (!_entries.IsAddingCompleted)
                _entries.Add(entry);
        }
    }

    private void WriteEntries()
    {
        foreach (var entry in _entries.GetConsumingEnumerable())
        {
            try
            {
                Write(Log.GetLog(entry).TrimEnd());
            }
            catch (Exception failure)
            {
                // A full disk, or a message that changed while it was read, costs a line and must not cost the game.
                Console.Error.WriteLine($"A log line was lost: {failure.Message}");
            }
        }
    }

    private void Write(string line)
    {
        _echo?.WriteLine(line);
        _file.WriteLine(line);
        if (_file.BaseStream.Length < MaxBytes)
            return;

        _file.Dispose();
        _file = BeginFile();
    }
}
