namespace LocalServer;

/// <summary>What the server tells clients of itself when they look up its address.</summary>
public enum ServiceStatus
{
    Working,
    Maintenance,

    /// <summary>The address lookup tells every client that it is too old.</summary>
    UpdateRequired,
}
