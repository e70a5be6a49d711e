namespace Game.UI.PopupMenu;

/// <summary>The banner with the result of the own fight.</summary>
public sealed partial class BattleReportMenuView : BannerMenuView
{
    private TextOverride _txtWin;
    private TextOverride _txtStrike;
    private Node _strikePanel;

    public TextOverride TxtWin => _txtWin;

    public TextOverride TxtStrike => _txtStrike;

    public bool IsActiveStrike
    {
        set => _strikePanel.SetActive(value);
    }
}
