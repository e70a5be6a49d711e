namespace Game;

/// <summary>The built-in resources of the match logics: the bind script, and the local test battle's script.</summary>
public static class MatchFeature
{
    public static void Register(Catalog catalog)
    {
        Script(catalog, BindCommandParserGameLogic.ScriptName);
        Script(catalog, TestBattleExecutor.ScriptName);
    }

    private static void Script(Catalog catalog, string name) =>
        catalog.Resource(
            name,
            () => new TextAsset(name, File.ReadAllBytes(Path.Combine(Application.ContentFolder, name + ".txt")))
        );
}
