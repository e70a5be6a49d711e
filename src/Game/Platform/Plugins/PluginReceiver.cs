/*
 * Keeps one living receiver per TSelf in a static field: EnsureReceiver creates the node, and
 * OnCreate claims the field or destroys the newcomer's node.
 */
namespace Game.Plugins;

/// <summary>The one scene object of an SDK's bridge. A second one destroys itself.</summary>
public abstract class PluginReceiver<TSelf> : Component, IPluginMessageReceiver
    where TSelf : PluginReceiver<TSelf>, new()
{
    private static TSelf? instance;

    public abstract void Receive(string method, string text);

    protected static void EnsureReceiver()
    {
        if (!instance.IsAlive())
            NativePlugins.CreateReceiver<TSelf>(typeof(TSelf).Name);
    }

    protected override void OnCreate()
    {
        // The field is not cleared on destruction, so IsAlive decides whether a newcomer may take
        // over.
        if (!instance.IsAlive())
        {
            instance = (TSelf)this;
            return;
        }
        LogConsole.Warning($"Warning! Duplicate object for {typeof(TSelf).Name}!");
        Node.Destroy();
    }
}
