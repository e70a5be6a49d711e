namespace Game.Plugins;

/// <summary>A component on the scene object to which a plugin sends its replies.</summary>
public interface IPluginMessageReceiver
{
    void Receive(string method, string text);
}
