/*
 * Passes calls to the native plugin and keeps a managed copy of the keyboard's state. Calls to the
 * plugin go through Ask, which turns an exception or an answer of the wrong type into the caller's
 * fallback. In the other direction, EnsureReceiver creates a DeviceUtilitiesEvent component, which
 * hands messages to ReceiveMessage; a message only names what happened, and the data is then
 * fetched with further calls. Listeners and the receiver flag are static, so they are cleared when
 * the frame loop resets.
 */
using System.Runtime.CompilerServices;
using Method = Game.Plugins.DeviceUtilitiesMethodNames;

namespace Game.Plugins;

/// <summary>The bridge to the device-utilities plugin. A call that fails is logged and gives a harmless answer.</summary>
public static class DeviceUtilities
{
    public const string AndroidPacketName = "com.zerva.deviceutilities.DeviceUtilities";
    public const string AdvertiseIdMessage = "event_advertise_id";

    private static bool _hasReceiver;

    /// <summary>
    /// Clearing _hasReceiver here lets the next request create a receiver again after a reset.
    /// </summary>
    static DeviceUtilities() =>
        FrameLoop.Resetting += () =>
        {
            RECEIVE_GAID.RemoveAll();
            REFERRER.RemoveAll();
            _hasReceiver = IsShowingKeyboard = false;
        };

    /// <summary>Fires with whether tracking is allowed, and the advertising id.</summary>
    public static OneListener<bool, string?> RECEIVE_GAID { get; } = new();

    public static OneListener<string?> REFERRER { get; } = new();

    /// <summary>
    /// These four are copies, read without a call to the plugin; the properties ending in Native
    /// ask it each time.
    /// </summary>
    public static string? KeyboardCurrentText { get; private set; }
    public static bool IsShowingKeyboard { get; private set; }
    public static bool WasCanceledKeyboard { get; private set; }
    public static float TimeCloseKeyboard { get; private set; }

    public static string? KeyboardCurrentTextNative => Ask<string?>(Method.KeyboardTextKey, null);
    public static bool IsShowingKeyboardNative => Ask(Method.IsShowingKeyboardKey, false);
    public static bool WasCanceledKeyboardNative => Ask(Method.WasCanceledKeyboardKey, false);
    public static int KeyboardHeightAndroid => Ask(Method.KeyboardHeight, 0);

    /// <summary>The account is found by this id, so without the plugin it is a random one kept in the data folder.</summary>
    public static string GetDeviceId() =>
        (BundleRuntimeUtils.IsMobile ? Ask<string?>(Method.DeviceId, null, operation: "GetDeviceID") : null)
        ?? Device.Current.UniqueId;

    /// <summary>For whatever is written to a log or a report, since the device's id is enough to sign in with.</summary>
    public static string MaskDeviceId(string text) => text.Replace(GetDeviceId(), Protocol.Wire.Secrets.kMask);

    public static string? GetReferrer() => BundleRuntimeUtils.IsMobile ? Ask<string?>(Method.Referrer, null) : null;

    /// <summary>
    /// The fallback is "limited", so a failed call reads as tracking not allowed.
    /// </summary>
    public static bool IsEnabledIDFA() => !Ask(Method.isLimitAdTracking, true);

    public static string? GetIDFA() => Ask<string?>(Method.GetGoogleAdvertiseId, null);

    public static string? GetError() => Ask<string?>(Method.GetErrorName, null);

    public static string GetBundleVersion() => Application.Version;

    public static void StartWaitingForExit() => Ask(Method.StartWaitingForExit, false);

    public static void CancelWaitingForExit() => Ask(Method.CancelWaitingForExit, false);

    public static bool RequestGoogleAdvertiseId()
    {
        // The id arrives later as a message, so the receiver has to exist before the request goes
        // out.
        EnsureReceiver();
        return Ask(Method.RequestAdvertiseId, true);
    }

    public static void OpenKeyboard(string? text, KeyboardOptions options)
    {
        // The state is set before the plugin is called, so it reads as showing at once; a later
        // show message replaces it with the plugin's own answer.
        EnsureReceiver();
        KeyboardCurrentText = text ?? "";
        IsShowingKeyboard = true;
        var (type, autocorrection, multiline, secure, alert, placeholder, positionFromTop) = options;
        Ask(
            Method.OpenKeyboardKey,
            false,
            [KeyboardCurrentText, type, autocorrection, multiline, secure, alert, placeholder ?? "", positionFromTop]
        );
    }

    /// <summary>
    /// Updates the copy at once rather than waiting for the plugin's message. When that message
    /// comes, CopyKeyboardState finds the keyboard already closed and leaves the closing time
    /// alone.
    /// </summary>
    public static void HideKeyboard(bool wasCanceled)
    {
        (IsShowingKeyboard, WasCanceledKeyboard, TimeCloseKeyboard) = (false, wasCanceled, Time.UnscaledNow);
        Ask(Method.HideKeyboardKey, false, [wasCanceled]);
    }

    /// <summary>
    /// An unknown message is ignored.
    /// </summary>
    public static void ReceiveMessage(string message)
    {
        switch (message)
        {
            case AdvertiseIdMessage:
                RECEIVE_GAID.Invoke(IsEnabledIDFA(), GetIDFA());
                break;
            case "event_change_show_keyboard":
                CopyKeyboardState();
                break;
            case "event_change_text":
                KeyboardCurrentText = KeyboardCurrentTextNative;
                break;
            case "referrer":
                REFERRER.Invoke(GetReferrer());
                break;
        }
    }

    private static void CopyKeyboardState()
    {
        var isShowing = IsShowingKeyboardNative;
        // Only a change from showing to hidden stamps the time, so this must run before
        // IsShowingKeyboard is overwritten.
        if (IsShowingKeyboard && !isShowing)
            TimeCloseKeyboard = Time.UnscaledNow;
        IsShowingKeyboard = isShowing;
        WasCanceledKeyboard = WasCanceledKeyboardNative;
    }

    private static void EnsureReceiver()
    {
        if (_hasReceiver)
            return;
        // The flag falls again when the component is destroyed, so the next call makes a new one.
        _hasReceiver = true;
        NativePlugins
            .CreateReceiver<DeviceUtilitiesEvent>(nameof(DeviceUtilities))
            .DESTROY.Add(() => _hasReceiver = false);
    }

    private static T Ask<T>(
        string method,
        T fallback,
        object?[]? arguments = null,
        [CallerMemberName] string operation = ""
    )
    {
        try
        {
            // The type test also fails on null, so a plugin method that returns nothing gives the
            // fallback.
            return NativePlugins.Get(AndroidPacketName).Call(method, arguments ?? []) is T answer ? answer : fallback;
        }
        catch (Exception error)
        {
            LogConsole.Error($"[DeviceUtilities][{operation}] Error = {error.StackTrace}");
            return fallback;
        }
    }
}
