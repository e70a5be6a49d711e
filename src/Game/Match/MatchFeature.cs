namespace Game;

/// <summary>The built-in resource of the match logics: the bind script.</summary>
public static class MatchFeature
{
    public static void Register(Catalog catalog)
    {
        const string name = BindCommandParserGameLogic.ScriptName;
        catalog.Resource(
            name,
            () => new TextAsset(name, File.ReadAllBytes(Path.Combine(Application.ContentFolder, name + ".txt")))
        );
    }
}
