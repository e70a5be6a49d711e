/*
 * Answers device queries by method name with fixed desktop values, except for the device id, which
 * it reads from Device.Current.
 */
using Method = Game.Plugins.DeviceUtilitiesMethodNames;

namespace Game.Plugins;

/// <summary>Stands in for the device-utilities plugin: no advertising id, no tracking and no on-screen keyboard.</summary>
public sealed class DesktopUtilitiesPlugin : INativePlugin
{
    public object? Call(string method, params object?[] arguments)
    {
        // SendMessage delivers on the next frame, so the caller has its return value of true
        // before AdvertiseIdMessage arrives.
        if (method == Method.RequestAdvertiseId)
            NativePlugins.SendMessage(
                nameof(DeviceUtilities),
                nameof(DeviceUtilities.ReceiveMessage),
                DeviceUtilities.AdvertiseIdMessage
            );

        return method switch
        {
            Method.DeviceId => Device.Current.UniqueId,
            Method.RequestAdvertiseId or Method.isLimitAdTracking => true,
            Method.IsShowingKeyboardKey or Method.WasCanceledKeyboardKey => false,
            Method.KeyboardHeight => 0,
            _ => null,
        };
    }
}
