/*
 * Defines a key-value contract with a blocking read, a read that reports through a result object,
 * and writes that return nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Storage;

/// <summary>A store of values under text keys.</summary>
public interface IPlayerPrefs
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    T? Get<T>(string key, T? defaultValue);
    void SetAsync(string key, object? value);
    bool Has(string key);
    void Clear();
    bool Delete(string key);
    IPrefsGetAsyncResult<T> GetAsync<T>(string key, T? defaultValue);
}
