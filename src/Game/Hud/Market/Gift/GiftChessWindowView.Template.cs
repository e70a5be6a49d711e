/*
 * Lays out the row of pooled cards, the hint and the start button, which becomes _closeButton so
 * that the view can caption it and keep it hidden until the reveal ends.
 */
namespace Game.UI;

public partial class GiftChessWindowView : ITemplated
{
    public RectNode Template()
    {
        var cards = Row(28).Pooling(out _chessesPoolFactory, View<StorePanelItemView>).Scaled(1.25f);
        var start = Button(out ButtonLabel button, Tone.Green, Label(out TextOverride _, Styles.MainButton))
            .Width(400)
            .PopsIn();
        _closeButton = button;
        return TitledPanel(
            960,
            Stack(cards).Height(330),
            Label(out _hint, Styles.Body with { Size = 30 }).Wrapped(),
            Stack(start).Height(108)
        );
    }
}
