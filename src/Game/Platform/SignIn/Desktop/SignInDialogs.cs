using System.Text.Json;
using Protocol.Types;

namespace Game.Managers;

/// <summary>An account of a sign-in service: its id, its name and a token that the game server can check.</summary>
public sealed record SignInAccount(string Id, string Name, string Token);

/// <summary>
/// Plays the sign-in screens of the services on a computer, which has none: a dialog asks which name to sign in as, and
/// the local server issues the token for it.
/// </summary>
public sealed class SignInDialogs : Manager
{
    public const string SignInPath = "/signin";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private GameParams _gameParams;

    /// <summary>Opens the dialog; the answer is null when the player closes it.</summary>
    public void Ask(Platform platform, Action<SignInAccount?> done)
    {
        if (_windowsManager.IsRegistered(WindowId.SIGN_IN))
            _windowsManager.ForceOpen(WindowId.SIGN_IN, new SignInWindowData(platform, done));
        else
            FrameLoop.Post(() => done(null));
    }

    /// <summary>Asks the server for a token of the named account; the answer is null when it refuses or cannot be reached.</summary>
    public void SignIn(Platform platform, string name, Action<SignInAccount?, bool> done)
    {
        string host = _gameParams.GetParam(GameParamsKeys.SUPPORT_SERVER_URL, "");
        string port = _gameParams.GetParam(GameParamsKeys.SUPPORT_SERVER_PORT, "80");
        string body = JsonSerializer.Serialize(new { platform = (int)platform, name });
        var options = new WebOptions
        {
            Timeout = TimeSpan.FromSeconds(_gameParams.GetParam(GameParamsKeys.HOST_PING_TIMEOUT, 10)),
            DisableCache = true,
        };
        WebRequest
            .Post($"{host}:{port}{SignInPath}", body, "application/json", options)
            .OnDone(request =>
            {
                bool isRefused = request.StatusCode is >= 400 and < 500;
                done(request.IsError ? null : Read(request.Text), isRefused);
            });
    }

    private static SignInAccount? Read(string text)
    {
        try
        {
            return
                JsonSerializer.Deserialize<SignInAccount>(text, Json) is { Id.Length: > 0, Token.Length: > 0 } account
                ? account
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
