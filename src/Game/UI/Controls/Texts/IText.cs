using System.Diagnostics.CodeAnalysis;

namespace Game.UI;

/// <summary>What the game's two kinds of label have in common.</summary>
public interface IText
{
    [AllowNull]
    string Text { get; set; }

    bool Wraps { get; set; }

    Align Alignment { get; set; }

    float GetPreferredWidth(string text);
}
