/*
 * Signs the player in through the static PlayGameServices bridge and copies the answer into
 * storage. Initialize may repeat an earlier sign-in without announcing the result, while
 * Authenticate serves the player's own request and ends in AUTHENTICATE_CHANGE or
 * AUTHENTICATE_ERROR. Both listen to the same bridge lists, each under its own lifetime.
 */
using PlayService;

namespace Game.Managers;

/// <summary>The platform's game services, through their plugin. Later starts sign in silently.</summary>
public sealed class GooglePlayServiceManager : GameServicesPlayService
{
    [Inject]
    private ClientSettings _settings;

    public override string? AuthToken => PlayGameServices.Token;
    public override AuthServiceType AuthServiceType => AuthServiceType.GooglePlay;

    // A silent sign-in at start, and a sign-in that the player asked for: each heard until its first answer.
    private readonly SerialLifetime _startSignIn = new();
    private readonly SerialLifetime _signIn = new();

    private string ServerClientId => _settings.GameServicesClientId;

    public override void Initialize()
    {
        PlayGameServices.EnableDebugLog(Defines.SANDBOX);
        // The first start only sets the flag. Later ones sign in: without a stored email the
        // answer is heard and stored, with one the email is passed along and no handler is added.
        if (_storage.Has(StorageDataKeys.AlreadyStarted))
        {
            string? email = _storage.Get<string>(StorageDataKeys.PlayGameServiceEmail);
            if (string.IsNullOrEmpty(email))
            {
                Hear(_startSignIn.Current, PlayGameServices.AUTH_SUCCESS, OnStartSuccess);
                Hear(_startSignIn.Current, PlayGameServices.AUTH_FAIL, OnStartFail);
                PlayGameServices.Authentificate(ServerClientId);
            }
            else
                PlayGameServices.AuthentificateGameApi(ServerClientId, email);
            Log.Info(Channel.Log, $"[Initialize] AuthentificateForGameApi PlayerEmail = {email}");
        }
        _storage.Set(StorageDataKeys.AlreadyStarted, true);
    }

    public override void Authenticate(AuthTargetType target)
    {
        // These purposes also end the bridge's own session; AUTH and NONE leave it standing, since
        // SignOut here touches only storage.
        if (target is AuthTargetType.SAVE or AuthTargetType.RECOVERY or AuthTargetType.ACHIEVEMENT)
        {
            _storage.Delete(StorageDataKeys.PlayGameServiceEmail);
            PlayGameServices.SignOut();
        }
        // One scope holds both handlers, so whichever answer comes first removes both.
        Hear(_signIn.Current, PlayGameServices.AUTH_SUCCESS, OnSuccess);
        Hear(_signIn.Current, PlayGameServices.AUTH_FAIL, OnFail);
        PlayGameServices.Authentificate(ServerClientId);
    }

    public override void SignOut()
    {
        base.SignOut();
        _storage.Delete(StorageDataKeys.PlayGameServiceEmail);
    }

    public override void SaveAuth() => Log.Info(Channel.Log, "[SaveAuth]");

    public override void CancelAuth() => Log.Info(Channel.Log, "[CancelAuth]");

    public override void ShowAchievements() => PlayGameServices.ShowAchievements();

    /// <summary>The bridge keeps lists of its own; a subscription to one of them also ends with its scope.</summary>
    private static void Hear<T>(Lifetime scope, PlayGameService.SlotList<T> list, T handler)
        where T : Delegate => scope.AddBracket(() => list.Add(handler), () => list.Remove(handler));

    private void OnStartSuccess(string token)
    {
        _startSignIn.End();
        StorePlayer();
    }

    /// <summary>
    /// The stored player stays as it was.
    /// </summary>
    private void OnStartFail() => _startSignIn.End();

    private void OnSuccess(string token)
    {
        _signIn.End();
        // A success that lacks the id or the token is reported as an error, and no player is
        // stored.
        if (string.IsNullOrEmpty(PlayGameServices.PlayerId) || string.IsNullOrEmpty(PlayGameServices.Token))
        {
            _storage.Delete(StorageDataKeys.PlayGameServiceEmail);
            AUTHENTICATE_ERROR.Invoke();
            return;
        }

        // Stored before the announcement, because PlayerId and PlayerName read from storage.
        StorePlayer();
        Log.Info(Channel.Log, $"[GooglePlayServiceManager] id = {PlayerId} name = {PlayerName}");
        AUTHENTICATE_CHANGE.Invoke();
    }

    private void OnFail()
    {
        _signIn.End();
        // Storage is cleared before the error goes out, so a listener that reads IsAuthenticated
        // gets false.
        SignOut();
        PlayGameServices.SignOut();
        Log.Info(Channel.Log, "AuthTokenFailHandler");
        AUTHENTICATE_ERROR.Invoke();
    }

    private void StorePlayer()
    {
        Store(StorageDataKeys.GameServicePlayerId, PlayGameServices.PlayerId);
        Store(StorageDataKeys.GameServicePlayerName, PlayGameServices.Name);
        Store(StorageDataKeys.PlayGameServiceEmail, PlayGameServices.Email);
    }

    private void Store(string key, string? value)
    {
        // An empty value deletes the key, as a stored empty id would still count as signed in.
        if (string.IsNullOrEmpty(value))
            _storage.Delete(key);
        else
            _storage.Set(key, value);
    }
}
