namespace Game;

/// <summary>The built-in resources of the match logics: the bind script, and the local test battle's script.</summary>
public static class MatchFeature
{
    public static void Register(Catalog catalog)
    {
        Script(catalog, BindCommandParserGameLogic.ScriptName, BindCommandParserGameLogic.ScriptName);
        Script(catalog, TestBattleExecutor.ResourcePath, TestBattleExecutor.ScriptName);
    }

    private static void Script(Catalog catalog, string path, string name) =>
        catalog.Resource(
            path,
            () => new TextAsset(name, File.ReadAllBytes(Path.Combine(Application.ContentFolder, name + ".txt")))
        );
}
