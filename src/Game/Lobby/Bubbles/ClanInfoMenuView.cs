/*
 * Shows up to three actions and passes their clicks on through listeners that the menu's owner
 * subscribes to. The template fills the button fields and the arrow list; SetData then picks the
 * arrow and decides, text by text, which buttons appear.
 */
namespace Game.UI.PopupMenu;

/// <summary>A bubble of up to three buttons.</summary>
public sealed partial class ClanInfoMenuView : BaseMenuView
{
    private readonly List<BubbleArrow<ClanInfoMenuArrowType>> _arrows = [];
    private ButtonLabel _profileButton;
    private ButtonLabel _promoteButton;
    private ButtonLabel _demoteButton;

    public OneListener PROFILE_CLICK { get; } = new();
    public OneListener PROMOTE_CLICK { get; } = new();
    public OneListener DEMOTE_CLICK { get; } = new();

    /// <summary>A button without a text is hidden.</summary>
    public void SetData(ClanInfoMenuArrowType arrow, string? profileText, string? promoteText, string? demoteText)
    {
        _arrows.Choose(arrow, RectNode);
        Offer(_profileButton, profileText);
        Offer(_promoteButton, promoteText);
        Offer(_demoteButton, demoteText);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _profileButton.AddClickListener(WhileEnabled, PROFILE_CLICK);
        _promoteButton.AddClickListener(WhileEnabled, PROMOTE_CLICK);
        _demoteButton.AddClickListener(WhileEnabled, DEMOTE_CLICK);
    }

    /// <summary>
    /// Only null hides the button; an empty string would leave it visible without a caption. A
    /// hidden button's text is emptied too, so no old caption stays behind.
    /// </summary>
    private static void Offer(ButtonLabel button, string? text)
    {
        button.Node.SetActive(text is not null);
        button.Text = text ?? "";
    }
}
