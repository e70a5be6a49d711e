/*
 * Passes calls to the native analytics plugin and takes its replies back. AppOpen fetches and
 * keeps the plugin's handle; the operations that go through Opened only log a complaint until
 * then. Replies come in through Receive, which sorts them by method name to the Initialize
 * listener or to the waiting purchase validations.
 */
using System.Runtime.CompilerServices;

namespace BackOfficeSDK;

/// <summary>The bridge to the analytics SDK. Most of its operations refuse to work before <see cref="AppOpen"/>.</summary>
public sealed partial class BackOffice : PluginReceiver<BackOffice>
{
    public const string AndroidClassPath = "com.quintel.backoffice.engine.BackOfficeEngine";
    /// <summary>
    /// Receive compares these reply names exactly, so they must match what the native side sends.
    /// </summary>
    public const string InitializeReply = "receiveInitialize";
    public const string ValidationReply = "receivePurchaseValidationStatus";

    private const string NotOpen = "you need to call the method \"AppOpen\"";

    private static INativePlugin? _cacheJavaClass;

    /// <summary>
    /// Static state outlives a reset of the frame loop, so the handle, the listener and the waiting
    /// validations are dropped here; AppOpen must then be called again.
    /// </summary>
    static BackOffice() =>
        FrameLoop.Resetting += () =>
        {
            _cacheJavaClass = null;
            Initialize.RemoveAll();
            callbacks.Clear();
        };

    /// <summary>The SDK has started; the flag says whether it succeeded.</summary>
    public static OneListener<bool> Initialize { get; } = new();

    /// <summary>
    /// Matching against true turns a null or non-boolean answer into false.
    /// </summary>
    public static bool IsInitialized => AnyHandle.Call(MethodNames.isInitialized) is true;

    /// <summary>
    /// Null before AppOpen, without a logged complaint.
    /// </summary>
    public static string? InstallUID => _cacheJavaClass?.Call(MethodNames.GetInstallUID) as string;

    public static bool LogEnable
    {
        set => AnyHandle.Call(MethodNames.SetLogEnable, value);
    }

    public static string GameUserId
    {
        set => Opened()?.Call(MethodNames.SetGameUserId, value);
    }

    public static string TrackerId
    {
        set => Opened()?.Call(MethodNames.SetTrackerId, value);
    }

    public static string PushToken
    {
        set => Opened()?.Call(MethodNames.SetPushToken, value);
    }

    public static string Referrer
    {
        set => Opened()?.Call(MethodNames.SetReferrer, value);
    }

    /// <summary>
    /// Serves the calls allowed before AppOpen. The fetched plugin is not kept, so asking for the
    /// log or the state does not count as opening.
    /// </summary>
    private static INativePlugin AnyHandle => _cacheJavaClass ?? NativePlugins.Get(AndroidClassPath);

    public static void AppOpen(string appId, string? gameUserId = null)
    {
        // The receiver comes first, so that the reply to the native start has somewhere to arrive.
        EnsureReceiver();
        _cacheJavaClass = NativePlugins.Get(AndroidClassPath);
        _cacheJavaClass.Call(MethodNames.AppOpen, appId, gameUserId, Device.Current.GraphicsDeviceName);
    }

    public static void Purchase(double price, string currency, string productId, string? transactionId) =>
        Opened()?.Call(MethodNames.Purchase, price, currency, productId, transactionId ?? "");

    /// <summary>
    /// While the SDK is not open the maps are not even joined, since a null-conditional call skips
    /// its arguments. A null bag sends three nulls.
    /// </summary>
    public static void SendEvent(string eventName, CustomParams? param) =>
        Opened()?.Call(MethodNames.SendEvent, eventName, param?.DoubleMap(), param?.LongMap(), param?.StringMap());

    /// <summary>Sends an event from its name and its three maps' texts, in this order, as they were joined before.</summary>
    internal static void SendEvent(object?[] nameAndMaps) => Opened()?.Call(MethodNames.SendEvent, nameAndMaps);

    public static void LevelAttempt(LevelAttemptInfo info) => SendEvent("EventsLevelAttempts", info.toCustomParams());

    public static void ProductMovement(ProductMovementInfo info) =>
        SendEvent("EventsProductMovement", info.toCustomParams());

    public override void Receive(string method, string text)
    {
        try
        {
            // Text that is not a boolean reports a failed start; an unknown method name is
            // ignored.
            if (method == InitializeReply)
                Initialize.Invoke(bool.TryParse(text, out var success) && success);
            else if (method == ValidationReply)
                ReceiveValidation(text);
        }
        catch (Exception error)
        {
            LogConsole.Info($"[BackOffice][{method}] Error:{error.Message}");
        }
    }

    /// <summary>
    /// The compiler fills in the caller's member name, so the log names the operation, such as
    /// "GameUserId"; call it directly from that operation.
    /// </summary>
    private static INativePlugin? Opened([CallerMemberName] string operation = "")
    {
        if (_cacheJavaClass is null)
            Complain(operation, $"before sending an event, {NotOpen}");
        return _cacheJavaClass;
    }

    private static void Complain(string operation, string problem) =>
        LogConsole.Info($"[BackOffice][{operation}] Error: {problem}");
}
