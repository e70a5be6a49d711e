/*
 * Reads the signed-in state of a platform's game services straight from storage, with no copy in
 * memory. Subclasses supply the sign-in itself and raise the two listeners, which PlayServiceBase
 * hears.
 */
namespace Game.Managers;

/// <summary>A platform's game services: the signed-in player is the one whose id and name the local storage keeps.</summary>
public abstract class GameServicesPlayService : IPlayService
{
    [Inject]
    protected StorageDataManager _storage;

    public Core.OneListener AUTHENTICATE_CHANGE { get; } = new();
    public Core.OneListener AUTHENTICATE_ERROR { get; } = new();

    /// <summary>
    /// Tests that the key is present, not what it holds, so a subclass must delete the key rather
    /// than store an empty id.
    /// </summary>
    public bool IsAuthenticated => _storage.Has(StorageDataKeys.GameServicePlayerId);
    public string? PlayerId => _storage.Get<string>(StorageDataKeys.GameServicePlayerId);
    public string? PlayerName => _storage.Get<string>(StorageDataKeys.GameServicePlayerName);
    public abstract string? AuthToken { get; }
    public abstract AuthServiceType AuthServiceType { get; }

    public abstract void Initialize();

    public abstract void Authenticate(AuthTargetType target);

    /// <summary>Forgets the stored player.</summary>
    public virtual void SignOut()
    {
        _storage.Delete(StorageDataKeys.GameServicePlayerId);
        _storage.Delete(StorageDataKeys.GameServicePlayerName);
    }

    public abstract void SaveAuth();

    public abstract void CancelAuth();

    public abstract void ShowAchievements();
}
