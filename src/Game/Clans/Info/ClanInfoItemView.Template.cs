namespace Game.UI.Windows;

public partial class ClanInfoItemView : ITemplated
{
    public RectNode Template()
    {
        var place = Stack(
                Label(out _position, Styles.Heading),
                Stack(Icon(out _medal, 66), Label(out _medalPlace, Styles.Caption)).Ref(out _prize)
            )
            .Size(80);
        var who = Column(2, ClanKit.Trimmed(out _name, Styles.Caption, 220), Label(out _role, Styles.Small)).Width(230);
        // The caption takes two lines where one would shrink it past reading, as in German, and has room for two lines
        // of every language at its full size: a name is rarely as long as the column beside it.
        var donations = Column(
                2,
                Label(out _donateLabel, Styles.Small).Wrapped().FillWidth().Height(56).Aligned(Align.Center),
                Label(out _donateValue, Styles.Caption)
            )
            .Width(160);
        var seen = Stack(
                Row(
                        8,
                        Icon(Shapes.Disc(Tone.Green), 24),
                        Label(out _online, Styles.Small with { Color = Palette.Gain })
                    )
                    .Ref(out _onlinePanel),
                Label(out _offline, Styles.Small).Ref(out _offlinePanel)
            )
            .Width(120);
        return ListRow(
                Image(out _back),
                ROW_HEIGHT,
                Row(
                        12,
                        place,
                        Avatar(out _avatar, 84),
                        who,
                        donations,
                        ClanKit.Rating(out _rating, Styles.Caption).Width(140),
                        seen
                    )
                    .Fill((14, 0, 14, 8))
            )
            .Tappable(out _button);
    }
}
