/*
 * Lays out the unit bubble as a header, a row of stats and a column of buffs. The nodes are stored
 * in fields that SetData fills or hides, so one layout serves board units, report units and market
 * cards alike.
 */
namespace Game.UI.PopupMenu;

public partial class UnitInfoMenuView : ITemplated
{
    /// <summary>
    /// The stats and buffs are pools, whose rows are supplied when SetData refills them.
    /// </summary>
    public RectNode Template() =>
        PointingBubble(
            width: 820,
            Header(),
            Inset(Row(28).Pooling(out _statsPool, View<UnitInfoMenuStatsItemView>)).FillWidth(),
            Column(4).FillWidth().Pooling(out _buffsPool, View<UnitInfoMenuBuffView>)
        );

    /// <summary>
    /// Sell button, lock button, chance and card level are all built here, and SetData decides
    /// which of them are seen.
    /// </summary>
    private RectNode Header() =>
        Row(
                spacing: 20,
                Portrait(out _portrait, out _portraitBack, 124, isRound: false),
                Column(
                        spacing: 2,
                        Label(out _nameText, Styles.Heading).MaxWidth(340),
                        Row(
                            spacing: 16,
                            View(out _rank),
                            Amount("icon_card", out _cardLevelText, Styles.Tag).Ref(out _cardLevelGroup)
                        ),
                        Label(out _chanceText, Styles.Small with { Size = 24 })
                    )
                    .FillWidth()
                    .Aligned(Align.Left),
                Button(
                    out _sellButton,
                    Tone.Red,
                    Row(12, Localized("sell"), Amount("icon_star", out _priceText, Styles.Heading))
                ),
                Button(out _lockButton, Tone.Blue, Amount("icon_lock", out _lockText, Styles.Caption))
            )
            .FillWidth();
}
