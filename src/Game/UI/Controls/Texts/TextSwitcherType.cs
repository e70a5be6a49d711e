namespace Game.UI;

/// <summary>Which label a text switcher uses: the one that suits the text, or always the same one.</summary>
public enum TextSwitcherType
{
    Default,
    ForceTtf,
    ForceTmp,
}
