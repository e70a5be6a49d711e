namespace Constants;

/// <summary>The names under which the scenes are registered and loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Main = "Main";
    public const string DeveloperId = "DeveloperId";
}
