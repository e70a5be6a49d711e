/*
 * Lays out a figure's row and the element icons inside it, filling the fields that SetData writes
 * to. The two backs come first in the stack, so they lie behind the content, and SetData shows one
 * of them at a time. The icons under the name start empty and are drawn from _buffsFactory for
 * each figure.
 */
namespace Game.UI.Windows;

public partial class FiguresListItemView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Image(Shapes.Chip(Tone.Plum)).Fill().Ref(out _backFirst),
                Image(Shapes.Chip(Tone.Panel)).Fill().Ref(out _backSecond),
                Row(
                        14,
                        Avatar(out _iconImage, 96, Tone.Silver),
                        Column(
                                2,
                                Label(out _nameText, Styles.Caption).MaxWidth(300),
                                Row(4).Pooling(out _buffsFactory, View<FiguresListBuffView>)
                            )
                            .Width(320),
                        Icon(out _ultimateIconImage, 80),
                        Spacer(),
                        Amount("icon_star", out _priceText, Styles.Heading).Width(110),
                        Label(out _chanceText, Styles.Heading).Width(150)
                    )
                    .Fill((16, 0, 24, 0))
            )
            .FillWidth()
            .Height(ROW_HEIGHT);
}

public partial class FiguresListBuffView : ITemplated
{
    public RectNode Template() => Icon(out _iconImage, 40);
}
