namespace LocalServer.Configuration;

/// <summary>The one way in which the checks of the data files report a fault.</summary>
internal static class DataRules
{
    /// <exception cref="ConfigurationException">The condition is false.</exception>
    public static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new ConfigurationException(fault);
    }
}
