using Game.Plugins;
using PlayService;
using Protocol.Types;
using Method = PlayService.PlayGameServiceMethods;

namespace Game.Managers;

/// <summary>
/// Stands in for the game-services plugin. A sign-in that follows a sign-out asks which name to sign in as; any other
/// one, such as the silent one at start, answers with the account signed in during this run, or fails quietly.
/// </summary>
public sealed class DesktopGameServicesPlugin(SignInDialogs dialogs) : INativePlugin
{
    private SignInAccount? _account;
    private bool _asksNext;

    public object? Call(string method, params object?[] arguments)
    {
        switch (method)
        {
            case Method.Authentificate or Method.AuthentificateWithEmail:
                SignIn();
                return null;
            case Method.SignOut:
                (_account, _asksNext) = (null, true);
                return null;
            case Method.Token:
                return _account?.Token;
            case Method.PlayerId:
                return _account?.Id;
            case Method.Name:
                return _account?.Name;
            case Method.Email:
                return _account is { } account ? $"{account.Id}@game-services.local" : null;
            case Method.IsConnected or Method.IsConnectedGameApi:
                return _account is not null;
            default:
                return null;
        }
    }

    private void SignIn()
    {
        if (!_asksNext)
        {
            Answer(_account is not null);
            return;
        }

        _asksNext = false;
        dialogs.Ask(
            Platform.Android,
            account =>
            {
                _account = account;
                Answer(account is not null);
            }
        );
    }

    private static void Answer(bool isSignedIn) =>
        NativePlugins.SendMessage(
            PlayGameServices.ReceiverName,
            nameof(PlayGameServiceReceiver.ReceiveMessage),
            isSignedIn ? PlayGameServiceEvents.AUTH_SUCCESS : PlayGameServiceEvents.AUTH_FAIL
        );
}
