namespace Game.UI.PopupMenu;

public partial class BuffInfoMenuDescriptionView
{
    public static Node Template() =>
        View<BuffInfoMenuDescriptionView>(view =>
            Row(
                    20,
                    Image(out view._back).Size(88, 68).Holding(Label(out view._level, Styles.Caption)),
                    BubbleParts.Paragraph(out view._description)
                )
                .Striped(out _)
        );
}
