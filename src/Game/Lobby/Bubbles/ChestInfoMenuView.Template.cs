namespace Game.UI.PopupMenu;

public partial class ChestInfoMenuView
{
    public static Node Template() =>
        View<ChestInfoMenuView>(view =>
            view.PointingBubble(
                width: 720,
                Localized("chest_contain"),
                Row(24).Pooling(out view._fixedCards, ChestRewardItemView.Template),
                Column(
                        8,
                        Localized("random_bonus", Styles.Caption),
                        Row(16).Pooling(out view._randomCards, ChestRewardItemView.Template)
                    )
                    .Ref(out view._randomBonusPanel)
            )
        );
}
