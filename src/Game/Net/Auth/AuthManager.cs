using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>Keeps the login that the server gave this device, with its key sealed while it is at rest.</summary>
public sealed class AuthManager
{
    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private PlayerInfo _playerInfo;

    /// <summary>Null without a login, and for one whose key cannot be unsealed here: the device then signs in anew.</summary>
    public PlayerAuth? GetAuth() =>
        _storageDataManager.Get<PlayerAuth>(StorageDataKeys.AuthKey) is { AuthKey: { } key } stored
        && LoginSeal.Open(key) is { } opened
            ? WithKey(stored, opened)
            : null;

    public void SaveAuth(PlayerAuth auth) =>
        _storageDataManager.Set(StorageDataKeys.AuthKey, WithKey(auth, LoginSeal.Seal(auth.AuthKey ?? "")));

    public void DeleteAuth() => _storageDataManager.Delete(StorageDataKeys.AuthKey);

    public void Parse(AuthInfo authInfo)
    {
        _playerInfo.UserId = authInfo.PlayerID;
        SaveAuth(
            new PlayerAuth
            {
                PlayerId = authInfo.PlayerID,
                AuthTS = authInfo.AuthTS,
                AuthKey = authInfo.AuthKey,
                Platform = ServerStatusQuery.CurrentPlatform,
            }
        );
    }

    private static PlayerAuth WithKey(PlayerAuth auth, string key) =>
        new()
        {
            PlayerId = auth.PlayerId,
            AuthTS = auth.AuthTS,
            AuthKey = key,
            Platform = auth.Platform,
        };
}
