/*
 * Lays out a player's row on the base class's tappable plate, with the level badge over the
 * portrait's corner. Emblem and clan name are separate nodes on the second line, so that SetData
 * can hide both for a player without a clan while the name above them stays.
 */
namespace Game.UI.Windows;

public partial class TopPlayerItemView : ITemplated
{
    public RectNode Template() =>
        Plate(
            Row(
                14,
                Place(),
                Stack(
                        Icon(out _avatarImage, 92).Clipped(18),
                        Badge(out _levelText, Tone.Blue, 44).At(Align.BottomRight, 8, -6)
                    )
                    .Size(92),
                Column(
                        0,
                        Label(out _nameText, Styles.Caption).Verbatim().Aligned(Align.Left).FillWidth(),
                        Row(
                                8,
                                GerbView.Template(34).Ref(out _gerbView),
                                Label(out _clanNameText, RowSmall).Verbatim().MaxWidth(380),
                                Spacer()
                            )
                            .FillWidth()
                    )
                    .FillWidth(),
                Rating()
            )
        );
}
