using LocalServer.Configuration;

namespace LocalServer.Tests.Configuration;

internal static class ShippedConfiguration
{
    public static GameConfiguration Load() => GameConfiguration.Load(Path.Combine(AppContext.BaseDirectory, "content"));
}
