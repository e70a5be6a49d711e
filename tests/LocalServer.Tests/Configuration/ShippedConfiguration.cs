using LocalServer.Configuration;

namespace LocalServer.Tests.Configuration;

/// <summary>The game's data as it ships. Each load is a copy of its own, which a test may change.</summary>
internal static class ShippedConfiguration
{
    public static GameConfiguration Load() => GameConfiguration.Load(Path.Combine(AppContext.BaseDirectory, "content"));
}
