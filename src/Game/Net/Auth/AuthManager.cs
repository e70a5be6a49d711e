using Protocol.Packets.Account;

namespace Game.Managers;

/// <summary>Keeps the login that the server gave this device, with its key sealed while it is at rest.</summary>
public sealed class AuthManager
{
    /// <summary>The server issues keys of 44 characters. A login with a far longer one is more than the server reads.</summary>
    public const int kMaxAuthKeyLength = 1024;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private PlayerInfo _playerInfo;

    /// <summary>
    /// Null without a login, and for one whose key cannot be unsealed here or is too long to log in with: the device then
    /// signs in anew.
    /// </summary>
    public PlayerAuth? GetAuth() =>
        _storageDataManager.Get<PlayerAuth>(StorageDataKeys.AuthKey) is { AuthKey: { } key } stored
        && LoginSeal.Open(key) is { Length: <= kMaxAuthKeyLength } opened
            ? WithKey(stored, opened)
            : null;

    public void SaveAuth(PlayerAuth auth) =>
        _storageDataManager.Set(StorageDataKeys.AuthKey, WithKey(auth, LoginSeal.Seal(auth.AuthKey ?? "")));

    public void DeleteAuth() => _storageDataManager.Delete(StorageDataKeys.AuthKey);

    /// <summary>Stores a login that the server issued, unless its key is missing or too long; says whether it did.</summary>
    public bool Parse(AuthInfo authInfo)
    {
        if (authInfo.AuthKey is not { Length: > 0 and <= kMaxAuthKeyLength } key)
        {
            Log.Warning(
                Channel.Net,
                $"[AuthManager] Bad packet {typeof(AuthInfo).FullName}: AuthKey has {authInfo.AuthKey?.Length ?? 0} "
                    + $"characters, not 1 to {kMaxAuthKeyLength}; the stored login is kept"
            );
            return false;
        }

        _playerInfo.UserId = authInfo.PlayerID;
        SaveAuth(
            new PlayerAuth
            {
                PlayerId = authInfo.PlayerID,
                AuthTS = authInfo.AuthTS,
                AuthKey = key,
                Platform = ServerStatusQuery.CurrentPlatform,
            }
        );
        return true;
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
