namespace Game.UI;

/// <summary>The dialog, bubbles and toast that every screen shares.</summary>
public static class UIFeature
{
    public static void Register(Catalog catalog)
    {
    }
}
