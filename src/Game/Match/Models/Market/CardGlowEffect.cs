namespace Game.Models;

public enum CardGlowEffect
{
    Default,

    /// <summary>Buying the card completes a merge.</summary>
    Merge,

    /// <summary>Buying the card works towards a merge.</summary>
    Soft,
}
