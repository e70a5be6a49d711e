namespace Game.UI.Components;

/// <summary>The fonts that the interface is set in, to which a language's fonts are added as fallbacks.</summary>
public sealed class GeneralFontsComponent : Component
{
    public Font[] GeneralFonts { get; set; } = [Font.ExtraBold, Font.Bold, Font.SemiBold];

    public Font[] GeneralFallbackFonts { get; set; } = [];

    public bool HasCharacter(int character) =>
        GeneralFonts.SelectMany(font => font.Fallbacks.Prepend(font)).Any(font => font.HasCharacter(character));
}
