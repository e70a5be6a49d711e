/*
 * Lists the names that DeviceUtilities passes to Ask; several values differ from their
 * identifiers, such as "getError" for GetErrorName.
 */
namespace Game.Plugins;

/// <summary>The device-utilities plugin's methods, spelt as the plugin spells them.</summary>
public static class DeviceUtilitiesMethodNames
{
    public const string DeviceId = "DeviceId";
    public const string RequestAdvertiseId = "RequestAdvertiseId";
    public const string isLimitAdTracking = "isLimitAdTracking";
    /// <summary>
    /// The value goes to the plugin exactly as written, "Goggle" included. A call that fails over
    /// its name shows only as a log line and a fallback answer.
    /// </summary>
    public const string GetGoogleAdvertiseId = "getGoggleAdvertiseId";
    public const string GetErrorName = "getError";
    public const string OpenKeyboardKey = "OpenKeyboard";
    public const string KeyboardTextKey = "KeyboardCurrentText";
    public const string IsShowingKeyboardKey = "IsShowingKeyboard";
    public const string WasCanceledKeyboardKey = "WasCanceled";
    public const string HideKeyboardKey = "HideKeyboard";
    public const string KeyboardHeight = "GetHeightKeyboard";
    public const string Referrer = "getReferrer";
    public const string StartWaitingForExit = "StartWaitingForExit";
    public const string CancelWaitingForExit = "CancelWaitingForExit";
}
