namespace Game;

/// <summary>Registers the clans' emblems.</summary>
public static class ClansFeature
{
    public static void Register(Catalog catalog)
    {
        GerbSprites.Define();
    }
}
