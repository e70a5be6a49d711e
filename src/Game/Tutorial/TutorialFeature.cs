namespace Game;

/// <summary>Registers what the tutorial and the guide draw over the screens: the blocker, the hands' container and the speech bubble.</summary>
public static class TutorialFeature
{
    public const string BlockerPath = "Tutorial/TutorialBlocker";
    public const string ElementsPath = "Tutorial/TutorialElementsView";
    public const string CharacterInfoPath = "Tutorial/TutorialCharacterInfoView";

    /// <summary>The overlays' templates, in the order that the overlays are loaded.</summary>
    public static readonly string[] OverlayPaths = [BlockerPath, ElementsPath, CharacterInfoPath];

    public static void Register(Catalog catalog)
    {
        // The guide is the wizard of the heroes' portraits.
        KitSprites.Alias("tutorial_guide", "HeroAvatar4_hero");
        catalog.Template<TutorialCharacterInfoView>(CharacterInfoPath, View<TutorialCharacterInfoView>);
        catalog.Template<TutorialElementsView>(ElementsPath, View<TutorialElementsView>);
        catalog.Template<TutorialBlockView>(BlockerPath, View<TutorialBlockView>);
    }
}
