namespace Game.UI.PopupMenu;

public partial class SellInfoMenuView
{
    public static Node Template() =>
        View<SellInfoMenuView>(view =>
            view.PointingBubble(
                620,
                Localized("sell_name"),
                BubbleParts.Paragraph(out TextOverride _).Localized("sell_disc")
            )
        );
}
