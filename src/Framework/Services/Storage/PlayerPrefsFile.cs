/*
 * Turns a key into a path under the current folder and hands the work to the FilePrefs cached for
 * that path. Reads, writes and deletes share this route, so they meet in the same cached object.
 * Each FilePrefs is given InBackground as its way to run work: that uses the injected scheduler
 * while there is one, and the calling thread without one or after Dispose. The chosen sub-folder
 * is shared by the process, while the resolved folder belongs to the instance.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Engine;
using Environments;
using Tasks;

namespace Storage;

/// <summary>Maps keys to the files of one folder, and keeps a <see cref="FilePrefs"/> for each.</summary>
public sealed class PlayerPrefsFile : IPlayerPrefs, IDisposable
{
    private const string kFilePrefix = "prefs_";
    private const string kFileExtension = ".bytes";

    // One for the process, so that a store created later starts in the sub-folder that was chosen before.
    private static string _subPath = "";

    /// <summary>
    /// Keyed by full path, not by key, so entries of an earlier sub-folder remain after
    /// ChangeSubPath and are still flushed by Dispose.
    /// </summary>
    private readonly ConcurrentDictionary<string, FilePrefs> _fileCache = [];
    private readonly string _originalStorageDirectory;
    private string _storageDirectory;
    private bool _disposed;

    [Inject]
    private ITaskScheduler? _taskScheduler;

    [Inject]
    private ThreadEnvironment? _environment;

    /// <summary>
    /// A reset clears only the shared sub-folder; a store that already exists keeps its
    /// _storageDirectory.
    /// </summary>
    static PlayerPrefsFile() => FrameLoop.Resetting += () => _subPath = "";

    public PlayerPrefsFile(string storageDirectory)
    {
        _originalStorageDirectory = storageDirectory.TrimEnd('/', '\\');
        ChangeSubPath(_subPath);
    }

    [MemberNotNull(nameof(_storageDirectory))]
    public void ChangeSubPath(string path)
    {
        // PlainName throws before either field changes, so a refused path leaves the store where
        // it was. An empty path selects the base folder: joining "data" and "" gives "data".
        _subPath = PlainName(path);
        _storageDirectory = Path.Join(_originalStorageDirectory, path);
        Directory.CreateDirectory(_storageDirectory);
    }

    public string GetFilePath(string key) =>
        Path.Join(_storageDirectory, kFilePrefix + PlainName(key) + kFileExtension);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? Get<T>(string key, T? defaultValue) => GetFile(key).ReadObject(defaultValue) ?? defaultValue;

    public void SetAsync(string key, object? value) => GetFile(key).Write(value);

    public bool Has(string key) => GetFile(key).Exits;

    public bool Delete(string key)
    {
        var file = GetFile(key);
        // Read before the deletion, because the return value tells whether there was something to
        // delete.
        bool existed = file.Exits;
        if (existed)
            file.Delete();
        return existed;
    }

    /// <summary>Removes the store's own files from the current folder, and the values that are not written yet.</summary>
    public void Clear()
    {
        try
        {
            // Values not yet on disk are known only to the cache. GetFilePath("") serves just to
            // obtain the current folder, and Union drops the paths that are both cached and on
            // disk.
            var unwritten = _fileCache.Keys.Where(path =>
                Path.GetDirectoryName(path) == Path.GetDirectoryName(GetFilePath(""))
            );
            foreach (
                string path in Directory.GetFiles(_storageDirectory, $"{kFilePrefix}*{kFileExtension}").Union(unwritten)
            )
                EntryOf(path).Delete();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
        }
    }

    public IPrefsGetAsyncResult<T> GetAsync<T>(string key, T? defaultValue)
    {
        var result = new AsyncPrefs<T>();
        var file = GetFile(key);
        // Without a file the result is complete before it is returned, so a caller must look at
        // IsCompleted before relying on a listener.
        if (file.Exits)
            file.ReadObjectAsync(defaultValue, value => OnMainThread(() => result.Complete(value)));
        else
            result.Complete(defaultValue);
        return result;
    }

    public void Dispose()
    {
        // Set before the flushes, so that work passed to InBackground from here on runs on the
        // calling thread instead of being scheduled.
        _disposed = true;
        foreach (var file in _fileCache.Values)
            file.Flush();
    }

    /// <summary>Keys and sub-folders can come from outside, and must not lead out of the folder.</summary>
    private static string PlainName(string name) =>
        name.AsSpan().ContainsAny("/\\:\0") || name.Contains("..")
            ? throw new ArgumentException($"'{name}' cannot be part of a file name", nameof(name))
            : name;

    private FilePrefs GetFile(string key) => EntryOf(GetFilePath(key));

    /// <summary>
    /// Racing threads may each build a FilePrefs, but GetOrAdd stores one and returns that one to
    /// them all.
    /// </summary>
    private FilePrefs EntryOf(string path) => _fileCache.GetOrAdd(path, path => new FilePrefs(InBackground, path));

    private void InBackground(Action work)
    {
        if (_taskScheduler is null || _disposed)
            work();
        else
            _taskScheduler.Execute(work, TaskThreadExecute.Background);
    }

    private void OnMainThread(Action work)
    {
        // Work already on the environment's thread runs at once instead of waiting for a tick.
        // Without a scheduler it runs on whichever thread calls.
        if (_taskScheduler is null || _environment?.IsEnviromentThread == true)
            work();
        else
            _taskScheduler.Execute(work);
    }

    private sealed class AsyncPrefs<T> : IPrefsGetAsyncResult<T>
    {
        public OneListener<T?> Completed { get; } = new();
        public T? Result { get; private set; }
        public bool IsCompleted { get; private set; }

        public void Complete(T? value)
        {
            // Both properties are set before the event, so a listener that reads the result object
            // finds it complete.
            Result = value;
            IsCompleted = true;
            Completed.Invoke(value);
        }
    }
}
