/*
 * Lays the pooled icons beside an arrow, in a stack that is the toggle as a whole.
 */
namespace Game.UI.Windows;

public partial class FigureCardInfoView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Row(6, Row(4).Pooling(out _icons, View<FigureCardUpgradeItemBuffView>), Icon("icon_next", 40))
                    .Padding(20, 8)
            )
            .Background(Shapes.Tile(Tone.Blue))
            .MinHeight(88)
            .With(out _toggle);
}
