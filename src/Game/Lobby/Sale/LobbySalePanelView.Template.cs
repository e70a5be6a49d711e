/*
 * Builds the icon column and the look of a single icon. The panel creates one icon per entry of
 * Offers, in that order, and all start hidden until a model brings an offer of their type.
 */
namespace Game.UI.Windows;

public partial class LobbySalePanelView : ITemplated
{
    private static readonly (OfferType Type, Tone Tone)[] Offers =
    [
        (OfferType.Player, Tone.Red),
        (OfferType.Season, Tone.Gold),
        (OfferType.Trigger, Tone.Rarity(4)),
    ];

    public RectNode Template() =>
        Column(
            16,
            Offers.Select(offer =>
            {
                var icon = LobbySalePanelIconView.Template(offer.Tone).Ref(out LobbySalePanelIconView iconView);
                // Registering the view is a side effect of the projection, so the sequence must be
                // run through just once, or _data would hold duplicates.
                _data.Add(new LobbySalePanelData(offer.Type, iconView));
                return icon.Hidden();
            })
        );
}

public partial class LobbySalePanelIconView
{
    public static RectNode Template(Tone tone) =>
        View<LobbySalePanelIconView>(view =>
            Column(
                    -18,
                    BattleTabTile.Button(out view._iconButton, tone, "icon_chest", "sale", iconSize: 96, gap: 0),
                    Pill(Row(6, Icon("icon_clock", 30), Label(out view._timerText, Styles.Tag)))
                        .Ref(out view._timerPanel)
                )
                .Ref(out view._content)
        );
}
