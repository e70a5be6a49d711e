namespace Game.UI.PopupMenu;

/// <summary>The one way to put a text into the general bubble.</summary>
public static class Explanations
{
    /// <summary>Shows a localized text in the general bubble, whose arrow points at the anchor.</summary>
    public static void Explain(
        this IMenuManager menus,
        Node anchor,
        string text,
        GeneralInfoMenuArrowType arrow,
        GeneralInfoMenuTextType alignment = GeneralInfoMenuTextType.Left
    ) =>
        menus.Show(
            MenuId.GeneralInfoMenu,
            new GeneralInfoMenuData
            {
                Position = anchor.Position,
                Text = text,
                ArrowType = arrow,
                TextType = alignment,
            }
        );
}
