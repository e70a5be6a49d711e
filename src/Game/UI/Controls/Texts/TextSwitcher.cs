namespace Game.UI;

/// <summary>Shows a text on the main label, or on the other one while the main font lacks the text's script.</summary>
public sealed class TextSwitcher(TextOverride textOverride, TtfTextOverride ttfTextOverride) : Component
{
    public TextSwitcherType Type { get; set; }

    public string Text => AsyncText?.Text ?? "";

    public AsyncText? AsyncText
    {
        get;
        set
        {
            field = value;
            bool ttf =
                Type == TextSwitcherType.ForceTtf || (Type == TextSwitcherType.Default && value is { IsTtf: true });
            (ttf ? ttfTextOverride : (Label)textOverride).Text = Text;
            ttfTextOverride.Node.SetActive(ttf);
            textOverride.Node.SetActive(!ttf);
        }
    }
}
