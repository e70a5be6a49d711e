/*
 * Sits between the plugin and DeviceUtilities, which creates it and listens to DESTROY to learn
 * that a new receiver is needed.
 */
namespace Game.Plugins;

/// <summary>Receives the device-utilities plugin's messages, and cancels its keyboard when the application pauses.</summary>
public sealed class DeviceUtilitiesEvent : Component, IPluginMessageReceiver
{
    public OneListener DESTROY { get; } = new();

    public void Receive(string method, string text)
    {
        // The accepted name follows the C# method, so renaming ReceiveMessage changes which
        // messages get through.
        if (method == nameof(DeviceUtilities.ReceiveMessage))
            DeviceUtilities.ReceiveMessage(text);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused && Device.Current.Platform == RuntimePlatform.Android)
            DeviceUtilities.HideKeyboard(wasCanceled: true);
    }

    protected override void OnDestroy() => DESTROY.Invoke();
}
