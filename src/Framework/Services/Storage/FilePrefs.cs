namespace Storage;

/// <summary>
/// One stored value: its copy in memory, and its file. Memory changes at once and the file follows in the background. Only
/// the latest change waits to be carried out, so a burst of sets writes once and a set after a delete wins.
/// </summary>
/// <param name="inBackground">Runs a piece of work off the main thread, where that is possible.</param>
internal sealed class FilePrefs(Action<Action> inBackground, string path)
{
    // Taken in this order, never the reverse. The main thread needs only the second to set a value.
    private readonly Lock _fileSync = new();
    private readonly Lock _cacheSync = new();

    private object? _cache;
    private bool _hasCache;
    private FileStatus? _pending;

    private enum FileStatus
    {
        Write,
        Delete,
    }

    public bool Exits
    {
        get
        {
            if (TryGetCached(out _))
                return true;

            Flush();
            return File.Exists(path);
        }
    }

    public T? ReadObject<T>(T? defaultValue)
    {
        if (TryGetCached(out object? cached))
            return cached is T held ? held : defaultValue;

        lock (_fileSync)
        {
            Flush();
            if (Deserialize<T>(Read()) is not { } stored)
                return defaultValue;

            lock (_cacheSync)
            {
                // A set or delete that came while the file was being read is newer than the file.
                if (!_hasCache && _pending is null)
                    (_cache, _hasCache) = (stored, true);
            }

            return stored;
        }
    }

    public void ReadObjectAsync<T>(T? defaultValue, Action<T?> callBack)
    {
        if (TryGetCached(out _))
            callBack(ReadObject(defaultValue));
        else
            inBackground(() => callBack(ReadObject(defaultValue)));
    }

    public void Write(object? value) => Change(FileStatus.Write, value);

    public void Delete() => Change(FileStatus.Delete, null);

    /// <summary>Carries out the waiting change on this thread, after any that is under way.</summary>
    public void Flush()
    {
        lock (_fileSync)
        {
            FileStatus? change;
            object? value;
            lock (_cacheSync)
                (change, value, _pending) = (_pending, _cache, null);

            try
            {
                if (change == FileStatus.Write)
                    ReplaceFile(BinaryJSON.Write(value));
                else if (change == FileStatus.Delete)
                    File.Delete(path);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>A file that is damaged or of another type reads as a missing one.</summary>
    private static T? Deserialize<T>(byte[]? bytes)
    {
        try
        {
            return bytes is null ? default : BinaryJSON.Read<T>(bytes);
        }
        catch (Exception)
        {
            return default;
        }
    }

    private bool TryGetCached(out object? value)
    {
        lock (_cacheSync)
        {
            value = _cache;
            return _hasCache;
        }
    }

    private void Change(FileStatus change, object? value)
    {
        bool alreadyQueued;
        lock (_cacheSync)
        {
            alreadyQueued = _pending is not null;
            (_pending, _cache, _hasCache) = (change, value, change == FileStatus.Write);
        }

        if (!alreadyQueued)
            inBackground(Flush);
    }

    private byte[]? Read()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>Through a temporary file and a rename, so that a write cut short leaves the old value whole.</summary>
    private void ReplaceFile(byte[] bytes)
    {
        string temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
