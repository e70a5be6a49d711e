namespace Game.Tutorial;

/// <summary>The glow of a market card that the tutorial switches on or off.</summary>
public static class TutorialCardGlow
{
    /// <summary>
    /// A card that the tutorial points at shines as brightly as one that completes a merge, which the scripted purchases
    /// are; the others shine not at all.
    /// </summary>
    public static CardGlowEffect Of(bool isOn) => isOn ? CardGlowEffect.Merge : CardGlowEffect.Default;
}
