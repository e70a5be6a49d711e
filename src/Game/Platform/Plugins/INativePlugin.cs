namespace Game.Plugins;

/// <summary>A plugin of the phone's system, called by method name.</summary>
public interface INativePlugin
{
    object? Call(string method, params object?[] arguments);
}
