/*
 * Wraps the game-services plugin in static methods that forward to it by method name. A sign-in
 * call first makes sure that the receiver object exists, then asks the plugin, whose answer
 * arrives later as a message. PlayGameServiceReceiver passes that message to
 * PlayGameServices.ReceiveMessage, which raises AUTH_SUCCESS or AUTH_FAIL. The account's details
 * are not stored here: each property asks the plugin anew.
 */
using Game.Plugins;

namespace PlayService;

/// <summary>The method names of the game-services plugin.</summary>
public static class PlayGameServiceMethods
{
    /// <summary>
    /// The plugin selects its action by comparing these strings. DesktopGameServicesPlugin handles
    /// the sign-in, sign-out and account names and returns null for the rest, such as
    /// ShowAchievements.
    /// </summary>
    public const string Authentificate = "Authentificate";
    public const string AuthentificateWithEmail = "AuthentificateWithEmail";
    public const string AuthentificateGameApi = "AuthentificateGameApi";
    public const string Token = "Token";
    public const string Email = "Email";
    public const string Name = "Name";
    public const string PlayerId = "PlayerId";
    public const string IsConnected = "IsConnected";
    public const string IsConnectedGameApi = "IsConnectedGameApi";
    public const string UnlockAchievement = "UnlockAchievement";
    public const string SetStepAchievement = "SetStepAchievement";
    public const string ShowAchievements = "ShowAchievements";
    public const string SignOut = "SignOut";
    public const string EnableDebugLog = "EnableDebugLog";
    public const string Restart = "Restart";
}

/// <summary>The messages with which the plugin answers a sign-in.</summary>
public static class PlayGameServiceEvents
{
    public const string AUTH_SUCCESS = "auth_success";
    public const string AUTH_FAIL = "auth_fail";
}

/// <summary>
/// The bridge to the game-services plugin. It signs the player in, hands out the player's token, e-mail, name and id,
/// and shows and advances achievements. Sign-in results come back as messages to the receiver object.
/// </summary>
public static class PlayGameServices
{
    /// <summary>
    /// The key under which NativePlugins looks the plugin up, so installing and calling must use
    /// the same text.
    /// </summary>
    public const string AndroidPacketName = "quin.tel.playgameservices.PlayGameService";
    /// <summary>
    /// Replies are addressed to a scene object by this name, so the plugin and Initialize have to
    /// agree on it.
    /// </summary>
    public const string ReceiverName = "PlayGameServices";

    /// <summary>The achievements that are complete at 100 steps, and are unlocked rather than advanced there.</summary>
    public static readonly IReadOnlyList<string> CompletedAtHundred = [];

    private static readonly PlayGameService.OneListener<string> _authSuccessListener = new();
    private static readonly PlayGameService.OneListener _authFailListener = new();

    /// <summary>
    /// The lists are static and would carry their listeners over a reset. They are emptied and not
    /// replaced, so references obtained through AUTH_SUCCESS and AUTH_FAIL stay valid.
    /// </summary>
    static PlayGameServices() =>
        FrameLoop.Resetting += () =>
        {
            _authSuccessListener.RemoveAll();
            _authFailListener.RemoveAll();
        };

    /// <summary>The receiver exists; it lasts for the run.</summary>
    public static bool Initialized => Scenes.Find(ReceiverName) is not null;

    public static PlayGameService.OneListener<string> AUTH_SUCCESS => _authSuccessListener;

    public static PlayGameService.OneListener AUTH_FAIL => _authFailListener;

    /// <summary>
    /// Null when the plugin returns anything but a string, as the desktop one does while nobody is
    /// signed in.
    /// </summary>
    public static string? Token => Call(PlayGameServiceMethods.Token) as string;

    public static string? Email => Call(PlayGameServiceMethods.Email) as string;

    public static string? Name => Call(PlayGameServiceMethods.Name) as string;

    public static string? PlayerId => Call(PlayGameServiceMethods.PlayerId) as string;

    /// <summary>
    /// A null answer from the plugin counts as not connected.
    /// </summary>
    public static bool IsConnected => Call(PlayGameServiceMethods.IsConnected) is true;

    public static bool IsConnectedGameApi => Call(PlayGameServiceMethods.IsConnectedGameApi) is true;

    public static void Initialize()
    {
        // Repeated calls keep the existing receiver; a second object of the same name would make
        // the lookup by name ambiguous.
        if (Initialized)
            return;

        NativePlugins.CreateReceiver<PlayGameServiceReceiver>(ReceiverName);
    }

    public static void Authentificate(string serverClientId)
    {
        // The receiver has to exist before the reply does, because SendMessage drops a message
        // whose scene object is not found.
        Initialize();
        Call(PlayGameServiceMethods.Authentificate, serverClientId);
    }

    public static void AuthentificateWithEmail(string serverClientId, string email)
    {
        Initialize();
        Call(PlayGameServiceMethods.AuthentificateWithEmail, serverClientId, email);
    }

    public static void AuthentificateGameApi(string serverClientId, string email)
    {
        Initialize();
        Call(PlayGameServiceMethods.AuthentificateGameApi, serverClientId, email);
    }

    public static void EnableDebugLog(bool enable) => Call(PlayGameServiceMethods.EnableDebugLog, enable);

    public static void Restart() => Call(PlayGameServiceMethods.Restart);

    public static void ShowAchievements() => Call(PlayGameServiceMethods.ShowAchievements);

    public static void SignOut() => Call(PlayGameServiceMethods.SignOut);

    public static void UnlockAchievement(string achievementId)
    {
        // On other platforms the request ends here and the plugin is not called.
        if (Device.Current.Platform == RuntimePlatform.Android)
            Call(PlayGameServiceMethods.UnlockAchievement, achievementId);
    }

    public static void SetStepAchievement(string achievementId, int value)
    {
        // For an id in CompletedAtHundred, a value of 100 or more becomes an unlock. Any other id
        // goes on as a step count, so 40 is sent as 40.
        if (value >= 100 && CompletedAtHundred.Contains(achievementId))
        {
            UnlockAchievement(achievementId);
            return;
        }
        if (PluginDefines.DEBUG_MODE)
            Log.Info(Channel.Log, $"[SetStepAchievement] achievementId = {achievementId} value = {value}");
        // Zero and negative values are not sent, though the debug log above still shows them.
        if (Device.Current.Platform == RuntimePlatform.Android && value > 0)
            Call(PlayGameServiceMethods.SetStepAchievement, achievementId, value);
    }

    public static void ReceiveMessage(string? message)
    {
        switch (message)
        {
            case PlayGameServiceEvents.AUTH_SUCCESS:
                // The message carries just the outcome, so the token is fetched at this point, and
                // listeners get an empty string in place of null.
                _authSuccessListener.Invoke(Token ?? "");
                break;
            case PlayGameServiceEvents.AUTH_FAIL:
                _authFailListener.Invoke();
                break;
        }
    }

    /// <summary>
    /// A plugin must have been installed under AndroidPacketName before this runs, as the
    /// dictionary lookup behind Get throws for an unknown key.
    /// </summary>
    private static object? Call(string method, params object?[] arguments) =>
        NativePlugins.Get(AndroidPacketName).Call(method, arguments);
}

/// <summary>The scene object that the plugin's messages arrive at.</summary>
public sealed class PlayGameServiceReceiver : Component, IPluginMessageReceiver
{
    public void Receive(string method, string text)
    {
        // The sender names the target method as text; a message for any other name is ignored.
        if (method == nameof(ReceiveMessage))
            ReceiveMessage(text);
    }

    public void ReceiveMessage(string? message) => PlayGameServices.ReceiveMessage(message);
}

/// <summary>The bridge's build switches.</summary>
public static class PluginDefines
{
    public static bool DEBUG_MODE { get; set; }
}
