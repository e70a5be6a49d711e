namespace Game;

/// <summary>Every feature that has windows, menus, templates or other built-in resources.</summary>
public static class Features
{
    private static readonly Lazy<Catalog> Loaded = new(() => Register(new Catalog()));

    /// <summary>Makes the features' resources known to the engine, once for the process.</summary>
    public static Catalog Load() => Loaded.Value;

    private static Catalog Register(Catalog catalog)
    {
        KitSprites.Define();
        UIFeature.Register(catalog);
        LobbyFeature.Register(catalog);
        MatchFeature.Register(catalog);
        ResourcesFeature.Register(catalog);
        ClansFeature.Register(catalog);
        BoardFeature.Register(catalog);
        HudPanelsFeature.Register(catalog);
        BannersFeature.Register(catalog);
        ReportsFeature.Register(catalog);
        BubblesFeature.Register(catalog);
        ChatFeature.Register(catalog);
        ShopFeature.Register(catalog);
        SettingsFeature.Register(catalog);
        SupportFeature.Register(catalog);
        CollectionFeature.Register(catalog);
        TutorialFeature.Register(catalog);
        return catalog;
    }
}
