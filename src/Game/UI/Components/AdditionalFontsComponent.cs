namespace Game.UI.Components;

/// <summary>Carries the fonts of a script that the general fonts lack.</summary>
public sealed class AdditionalFontsComponent : Component
{
    public Font[] ArialFonts { get; set; } = [];
}
