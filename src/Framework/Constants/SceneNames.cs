namespace Constants;

public static class SceneNames
{
    public const string Main = "Main";
    public const string DeveloperId = "DeveloperId";
}
