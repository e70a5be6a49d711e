using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Storage;

/// <summary>
/// The client's local state, one file per key in the data folder. A set takes effect in memory at once and is written in
/// the background; outside a context there is no scheduler, and files are written on the calling thread.
/// </summary>
public sealed class StorageDataManager : IDisposable
{
    private readonly string _storageDirectory = Application.DataFolder;

    [Inject]
    private IInject? _inject;

    private PlayerPrefsFile? _data;

    private PlayerPrefsFile Storage
    {
        get
        {
            if (_data is null)
            {
                _data = new PlayerPrefsFile(_storageDirectory);
                _inject?.Inject(_data);
            }

            return _data;
        }
    }

    /// <summary>A missing bool or int reads as false or 0, whatever the default, and exists from then on.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? Get<T>(string key, T? defaultValue = default) => Storage.Get(key, defaultValue);

    public IPrefsGetAsyncResult<T> GetAsync<T>(string key, T? defaultValue = default) =>
        Storage.GetAsync(key, defaultValue);

    public void Set(string key, object? value) => Storage.SetAsync(key, value);

    public bool Has(string key) => Storage.Has(key);

    public bool Delete(string key) => Storage.Delete(key);

    public void Clear() => Storage.Clear();

    public void ChangeSubPath(string path) => Storage.ChangeSubPath(path);

    /// <summary>Finishes every queued write. Whatever is set afterwards is written at once.</summary>
    public void Dispose() => _data?.Dispose();
}
