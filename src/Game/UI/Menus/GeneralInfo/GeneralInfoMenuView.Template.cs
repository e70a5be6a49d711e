namespace Game.UI.PopupMenu;

public partial class GeneralInfoMenuView
{
    public static Node Template() => View<GeneralInfoMenuView>(view => view.TextBubble());
}
