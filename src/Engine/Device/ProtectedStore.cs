using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Keeps secrets. This class holds them in memory only; the desktop host's keeps them on disk, encrypted for the user.
/// </summary>
public class ProtectedStore
{
    private readonly ConcurrentDictionary<string, string> _secrets = new();

    public static ProtectedStore Current { get; set; } = new();

    /// <summary>None when there is no such secret, or when it can no longer be decrypted.</summary>
    public virtual string? Read(string key) => _secrets.GetValueOrDefault(key);

    public virtual void Write(string key, string secret) => _secrets[key] = secret;

    public virtual void Delete(string key) => _secrets.TryRemove(key, out _);
}
