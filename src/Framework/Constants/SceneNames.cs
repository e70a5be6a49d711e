/*
 * Holds scene names as compile-time constants, usable in switch cases.
 */
namespace Constants;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Main = "Main";
    public const string DeveloperId = "DeveloperId";
}
