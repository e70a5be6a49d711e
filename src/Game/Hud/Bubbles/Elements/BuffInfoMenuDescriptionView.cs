namespace Game.UI.PopupMenu;

/// <summary>One tier: how many figures it needs, and what it does.</summary>
public sealed class BuffInfoMenuDescriptionView : Component
{
    private ImageOverride _back;
    private TextOverride _level;
    private TextOverride _description;

    public static Node Template() =>
        View<BuffInfoMenuDescriptionView>(view =>
            Row(
                    20,
                    Image(out view._back).Size(88, 68).Holding(Label(out view._level, Styles.Caption)),
                    BubbleParts.Paragraph(out view._description)
                )
                .Striped(out _)
        );

    public void SetData(BuffInfoMenuTextEntity tier) =>
        (_description.Text, _level.Text, _back.AsyncSprite) = (tier.Text, tier.Level, tier.Back);
}
