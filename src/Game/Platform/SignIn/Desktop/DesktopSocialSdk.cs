/*
 * Holds one account in memory, filled by the sign-in dialog and dropped on logout; the login
 * state, token and graph answer all derive from it.
 */
using Protocol.Types;

namespace Game.Managers;

/// <summary>Stands in for the social network's SDK: its login asks which name to sign in as.</summary>
public sealed class DesktopSocialSdk(SignInDialogs dialogs) : ISocialSdk
{
    private SignInAccount? _account;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _account is not null;

    public string? AccessToken => _account?.Token;

    public void Init(Action onInit)
    {
        IsInitialized = true;
        // Posted, so the callback runs after Init has returned and finds IsInitialized true.
        FrameLoop.Post(onInit);
    }

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IEnumerable<string> permissions, Action onResult) =>
        dialogs.Ask(
            Platform.Facebook,
            account =>
            {
                // Set before onResult, which reads the login state. A closed dialog gives null and
                // so also ends an earlier login.
                _account = account;
                onResult();
            }
        );

    public void LogOut() => _account = null;

    public void Graph(string query, Action<IReadOnlyDictionary<string, string>?> onResult)
    {
        // Taken at the time of the call, so a logout before the posted answer does not change it.
        var me = _account is { } account
            ? new Dictionary<string, string> { ["id"] = account.Id, ["name"] = account.Name }
            : null;
        FrameLoop.Post(() => onResult(me));
    }
}
