namespace Engine.Desktop;

/// <summary>The machine lacks something the game cannot do without. The message is one line, meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);
