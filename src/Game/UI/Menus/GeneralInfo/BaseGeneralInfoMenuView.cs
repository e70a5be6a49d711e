/*
 * Passes text, alignment and arrow on to handles that TextBubble fills, so the template must be
 * built before a setter is used.
 */
namespace Game.UI.PopupMenu;

/// <summary>A bubble with a text and one of five arrows.</summary>
public partial class BaseGeneralInfoMenuView : BaseMenuView
{
    private readonly List<BubbleArrow<GeneralInfoMenuArrowType>> _data = [];
    protected TextOverride _infoText;

    public string Text
    {
        set => _infoText.Text = value;
    }

    public GeneralInfoMenuTextType TextType
    {
        // Any value other than Left centres the text.
        set => _infoText.Alignment = value == GeneralInfoMenuTextType.Left ? Align.Left : Align.Center;
    }

    public GeneralInfoMenuArrowType ArrowType
    {
        set => _data.Choose(value, RectNode);
    }
}
