/*
 * Lays out the chest bubble, with the random bonuses and their caption in one node, so that
 * SetRewards can hide both when there are none.
 */
namespace Game.UI.PopupMenu;

public partial class ChestInfoMenuView : ITemplated
{
    public RectNode Template() =>
        PointingBubble(
            width: 720,
            Localized("chest_contain"),
            Row(24).Pooling(out _fixedCards, View<ChestRewardItemView>),
            Column(
                    8,
                    Localized("random_bonus", Styles.Caption),
                    Row(16).Pooling(out _randomCards, View<ChestRewardItemView>)
                )
                .Ref(out _randomBonusPanel)
        );
}
