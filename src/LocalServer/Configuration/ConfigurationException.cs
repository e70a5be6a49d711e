namespace LocalServer.Configuration;

/// <summary>A fault in the game's data, told in one line that names the record.</summary>
public sealed class ConfigurationException(string message) : Exception(message);
