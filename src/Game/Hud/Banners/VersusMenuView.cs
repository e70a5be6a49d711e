namespace Game.UI.PopupMenu;

/// <summary>The banner with the two names of a fight, which slide in from the sides.</summary>
public sealed partial class VersusMenuView : BannerMenuView
{
    private TtfTextOverride _ownName;
    private TtfTextOverride _rivalName;

    public void SetNames(string own, string rival) => (_ownName.Text, _rivalName.Text) = (own, rival);
}
