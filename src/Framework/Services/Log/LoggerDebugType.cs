namespace MVC;

/// <summary>Which logger takes the entries, and so how many of them are kept.</summary>
public enum LoggerDebugType
{
    /// <summary>Writes to the engine's console.</summary>
    Engine,

    /// <summary>Keeps the last 10000 entries.</summary>
    SandboxThread,

    /// <summary>Keeps the last 1000 warnings and errors.</summary>
    ProductionThread,
}
