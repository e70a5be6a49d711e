/*
 * Lays out a tier as a count on a coloured chip beside its wrapped description; the stripe's
 * reference is discarded, as nothing switches it.
 */
namespace Game.UI.PopupMenu;

public partial class BuffInfoMenuDescriptionView : ITemplated
{
    public RectNode Template() =>
        Row(
                20,
                Image(out _back).Size(88, 68).Holding(Label(out _level, Styles.Caption)),
                BubbleParts.Paragraph(out _description)
            )
            .Striped(out _);
}
