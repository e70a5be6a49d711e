namespace Game.UI.PopupMenu;

public sealed record BuffInfoMenuTextEntity(string Text, string Level, AsyncSprite? Back);

/// <summary>The bubble of an element and its tiers.</summary>
public sealed class BuffInfoMenuView : BuffInfoBaseMenuView
{
    private ImageOverride _icon;
    private TextOverride _name;
    private ComponentPoolFactory _tiers;

    public static Node Template() =>
        View<BuffInfoMenuView>(view =>
            view.PointingBubble(
                width: 720,
                Row(16, Icon(out view._icon, 80), Label(out view._name, Styles.Heading)),
                Column(12).FillWidth().Pooling(out view._tiers, BuffInfoMenuDescriptionView.Template),
                Localized("sphere_help", Styles.Small).FontSize(24).FillWidth().Wrapped()
            )
        );

    public void SetData(string name, AsyncSprite? icon, IEnumerable<BuffInfoMenuTextEntity> descriptions)
    {
        (_name.Text, _icon.AsyncSprite) = (name, icon);
        _tiers.Refill(descriptions, (BuffInfoMenuDescriptionView row, BuffInfoMenuTextEntity tier) => row.SetData(tier));
    }
}

/// <summary>One tier: how many figures it needs, and what it does.</summary>
public sealed class BuffInfoMenuDescriptionView : Component
{
    private ImageOverride _back;
    private TextOverride _level;
    private TextOverride _description;

    public static Node Template() =>
        View<BuffInfoMenuDescriptionView>(view =>
            Row(20, Image(out view._back).Size(88, 68).Holding(Label(out view._level, Styles.Caption)), BubbleParts.Paragraph(out view._description))
                .Striped(out _)
        );

    public void SetData(BuffInfoMenuTextEntity tier) => (_description.Text, _level.Text, _back.AsyncSprite) = (tier.Text, tier.Level, tier.Back);
}
