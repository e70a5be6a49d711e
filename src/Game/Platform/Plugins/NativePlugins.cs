namespace Game.Plugins;

/// <summary>Finds plugins by their class name and carries their replies. On a desktop, local stand-ins answer.</summary>
public static class NativePlugins
{
    private static readonly Dictionary<string, INativePlugin> Plugins = [];

    static NativePlugins()
    {
        InstallStandIns();
        FrameLoop.Resetting += InstallStandIns;
    }

    public static void Install(string className, INativePlugin plugin) => Plugins[className] = plugin;

    public static INativePlugin Get(string className) => Plugins[className];

    /// <summary>Delivers a reply on the next frame. It is lost when there is no such scene object.</summary>
    public static void SendMessage(string objectName, string method, string text) =>
        FrameLoop.Post(() => Scenes.Find(objectName)?.Get<IPluginMessageReceiver>()?.Receive(method, text));

    /// <summary>Makes the scene object that receives a plugin's replies; it outlives scene changes.</summary>
    public static T CreateReceiver<T>(string objectName)
        where T : Component, IPluginMessageReceiver, new()
    {
        var node = Node.Create(objectName);
        node.IsPersistent = true;
        return node.Add<T>();
    }

    private static void InstallStandIns()
    {
        Install(BackOffice.AndroidClassPath, new LocalAnalyticsPlugin());
        Install(Pellowind.AndroidClassPath, new NoAdsPlugin());
        Install(DeviceUtilities.AndroidPacketName, new DesktopUtilitiesPlugin());
    }
}
