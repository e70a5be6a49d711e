/*
 * Keeps a version stamp in the local storage and gives typed access to that storage. Initialize
 * checks the stamp and, when it is missing or not accepted, UpdateVersion drops old sign-in data
 * if needed and writes the current version. Reading the built-in texts is independent of that
 * check.
 */
using LanguagePack = Protocol.Packets.Player.Language.Info;

namespace Game.Managers;

/// <summary>Checks at start-up which client version wrote the local storage, and reads the built-in texts.</summary>
public class CacheManager : Manager
{
    public const string PurgeAuthPriorToVersion = "1.0.0";
    public const string ErrorLanguagesResource = "InitializationData/errorLanguagesFile";

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private AuthManager _authManager;

    public bool IsValidCache => StoredVersion is { Length: > 0 } stored && ClientVersionUtilites.CheckVersion(stored);

    private string? StoredVersion => Get<string?>(StorageDataKeys.Version, null);

    public override void Initialize()
    {
        base.Initialize();
        if (!IsValidCache)
            UpdateVersion();
    }

    public void UpdateVersion()
    {
        // Must run before the new version is written, since it reads the old one. A stored "0.9.5"
        // deletes the sign-in data; "1.0.0", a missing version or one that does not parse keeps
        // it.
        if (Version.TryParse(StoredVersion, out var stored) && stored < Version.Parse(PurgeAuthPriorToVersion))
            _authManager.DeleteAuth();
        Set(StorageDataKeys.Version, Application.Version);
    }

    public T? Get<T>(string key, T? defaultValue) => _storageDataManager.Get(key, defaultValue);

    public void Set<T>(string key, T value) => _storageDataManager.Set(key, value);

    public bool Has(string key) => _storageDataManager.Has(key);

    public LanguagePack[] LoadErrorLanguages()
    {
        // A missing or unreadable resource is logged and gives an empty array, so callers get no
        // exception and no null.
        try
        {
            var resource =
                Resources.Load<TextAsset>(ErrorLanguagesResource)
                ?? throw new FileNotFoundException("The built-in texts are missing.", ErrorLanguagesResource);
            return ZBSON.Read<LanguagePack[]>(resource.Bytes) ?? [];
        }
        catch (Exception error)
        {
            Log.Exception(Channel.Log, error);
            return [];
        }
    }
}
