/*
 * Signs the player in through an ISocialSdk and keeps the resulting id and name in storage.
 * Authenticate starts the login, LoginCallback takes the token and queries the graph, and
 * UserNameCallback stores the id and name and raises AUTHENTICATE_CHANGE. SaveAuth then copies the
 * stored id to the player's info. Login failures are reported through AUTHENTICATE_ERROR.
 */
namespace Game.Managers;

/// <summary>What the social network's SDK offers the game: a login that yields a token, and the graph behind it.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string? AccessToken { get; }
    /// <summary>
    /// The callback carries no outcome; the caller reads IsInitialized to learn whether it worked.
    /// </summary>
    void Init(Action onInit);
    void ActivateApp();
    /// <summary>
    /// The callback comes for a cancelled login too, so the caller checks IsLoggedIn and
    /// AccessToken.
    /// </summary>
    void LogInWithReadPermissions(IEnumerable<string> permissions, Action onResult);
    void LogOut();

    /// <summary>Answers with the result's fields, or null.</summary>
    void Graph(string query, Action<IReadOnlyDictionary<string, string>?> onResult);
}

/// <summary>The social network's sign-in.</summary>
public sealed class FacebookService(StorageDataManager storage, PlayerInfo playerInfo, ISocialSdk sdk) : IPlayService
{
    /// <summary>
    /// Held in memory and not in storage, so after a restart IsAuthenticated can be true while
    /// AuthToken is null until the next login.
    /// </summary>
    private string? _token;

    public Core.OneListener AUTHENTICATE_CHANGE { get; } = new();
    public Core.OneListener AUTHENTICATE_ERROR { get; } = new();
    public Core.OneListener INIT { get; } = new();
    public Core.OneListener<string[]> FRIENDS_RECEIVED { get; } = new();

    public bool IsAuthenticated => storage.Has(StorageDataKeys.FacebookUserId);

    public string? PlayerId
    {
        get => storage.Get<string>(StorageDataKeys.FacebookUserId);
        private set => Store(StorageDataKeys.FacebookUserId, value);
    }

    public string? PlayerName
    {
        get => storage.Get<string>(StorageDataKeys.FacebookUserName);
        private set => Store(StorageDataKeys.FacebookUserName, value);
    }

    public string? AuthToken => _token;

    public AuthServiceType AuthServiceType => AuthServiceType.Facebook;

    public void Initialize()
    {
        // INIT is raised after a first initialization; when the SDK is already up, the app is just
        // activated and no event follows.
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return;
        }

        sdk.Init(() =>
        {
            if (sdk.IsInitialized)
            {
                sdk.ActivateApp();
                INIT.Invoke();
            }
            else
            {
                Log.Info(Channel.Log, "Failed to Initialize the Facebook SDK");
                AUTHENTICATE_ERROR.Invoke();
            }
        });
    }

    public void Authenticate(AuthTargetType target)
    {
        // Cleared first, so a failed or cancelled login leaves no token from an earlier one.
        _token = null;
        sdk.LogInWithReadPermissions(["public_profile"], LoginCallback);
    }

    public void SignOut()
    {
        storage.Delete(StorageDataKeys.FacebookUserId);
        storage.Delete(StorageDataKeys.FacebookUserName);
        sdk.LogOut();
    }

    /// <summary>
    /// Copies whatever id is stored, so it belongs after AUTHENTICATE_CHANGE; before that, the id
    /// is still the previous one.
    /// </summary>
    public void SaveAuth() => playerInfo.FacebookId = PlayerId;

    public void CancelAuth() { }

    public void ShowAchievements() { }

    /// <summary>The friends are never asked for: the game shows none.</summary>
    public void GetFriendsList() { }

    private void LoginCallback()
    {
        if (!sdk.IsLoggedIn)
        {
            AUTHENTICATE_ERROR.Invoke();
            return;
        }

        _token = sdk.AccessToken;
        // A login without a token counts as failed, and the graph is not queried.
        if (string.IsNullOrEmpty(_token))
        {
            Log.Info(Channel.Log, "[FacebookService][LoginCallback] token null");
            AUTHENTICATE_ERROR.Invoke();
            return;
        }

        Log.Info(Channel.Log, "LoginCallback: a token arrived");
        if (sdk.IsLoggedIn)
            sdk.Graph("me?fields=id,name", UserNameCallback);
    }

    private void UserNameCallback(IReadOnlyDictionary<string, string>? result)
    {
        Log.Info(Channel.Log, "UserNameCallback");
        if (result is null)
            return;

        // Both values are stored before the event, so its listeners read the new account. A field
        // missing from the result becomes null, which deletes its stored value.
        PlayerId = result.GetValueOrDefault("id");
        PlayerName = result.GetValueOrDefault("name");
        AUTHENTICATE_CHANGE.Invoke();
    }

    private void Store(string key, string? value)
    {
        // IsAuthenticated tests whether the id's key exists, so an empty id must remove the key
        // and not be saved as a blank.
        if (string.IsNullOrEmpty(value))
            storage.Delete(key);
        else
            storage.Set(key, value);
    }
}
