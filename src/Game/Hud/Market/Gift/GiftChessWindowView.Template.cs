namespace Game.UI;

public partial class GiftChessWindowView
{
    public static Node Template() =>
        View<GiftChessWindowView>(view =>
        {
            var cards = Row(28).Pooling(out view._chessesPoolFactory, StorePanelItemView.Template).Scaled(1.25f);
            var start = Button(out ButtonLabel button, Tone.Green, Label(out TextOverride _, Styles.MainButton))
                .Width(400)
                .PopsIn();
            view._closeButton = button;
            return view.TitledPanel(
                960,
                Stack(cards).Height(330),
                Label(out view._hint, Styles.Body with { Size = 30 }).Wrapped(),
                Stack(start).Height(108)
            );
        });
}
