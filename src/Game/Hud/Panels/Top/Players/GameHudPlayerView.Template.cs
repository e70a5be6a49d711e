namespace Game.UI;

public partial class GameHudPlayerView
{
    public static new Node Template() =>
        View<GameHudPlayerView>(view =>
            view.Entry(
                    Tone.Silver,
                    Tone.Red,
                    Icon(Shapes.Ring(Tone.Red), 86).At(Align.Left, 9, 5).Hidden().Ref(out view._redAvatarFrame),
                    Label(out view._nameText, Styles.Tag)
                        .Aligned(Align.Left)
                        .Size(116, 32)
                        .At(Align.TopLeft, TextLeft + 2, -14),
                    Icon(out view._stateImage, 36).At(Align.TopRight, -8, -12).Hidden(),
                    Icon("icon_swords", 42)
                        .CenteredAt(Align.TopLeft, 80, -20)
                        .Looping((clip, swords) => clip.Scale(swords, (0, 1), (0.3f, 1.18f), (0.6f, 1)))
                        .Hidden()
                        .Ref(out view._battleMarker),
                    Label(out view._figuresText, Styles.Tag with { Size = 21, Color = Palette.Muted })
                        .CenteredAt(Align.BottomLeft, 70, 20),
                    view.MergeNote()
                )
                .With(out view._nameBackImage)
        );

    /// <summary>
    /// The note of a merge covers the entry's name and bar, so that it plainly belongs to this player; hung under the
    /// entry, it read as the label of a figure on the own board. Its plate and its words fade one after the other, so
    /// that the words never show through the name that they replace.
    /// </summary>
    private RectNode MergeNote() =>
        Column(
                0,
                Column(
                        2,
                        Image(out _notificationImage).Size(62, 30).Set<Image>(pips => pips.PreserveAspect = true),
                        Label(out _notificationText, Styles.Tag).MaxWidth(140)
                    )
                    .Named("NoticeWords")
                    .Faded(0)
                    .Ref(out _notificationWords)
            )
            .Padding(6, 4)
            .Background(Shapes.Plate(26), Palette.Inset)
            .Named("Notice")
            .Fill((TextLeft - 8, 6, 6, 6))
            .Faded(0)
            .Untouchable()
            .Ref(out _notificationCanvasGroup);
}
