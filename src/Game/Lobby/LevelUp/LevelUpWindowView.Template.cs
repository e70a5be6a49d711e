/*
 * Builds the node tree of the level-up window and of its reward cards. The window's Template fills
 * the fields of the other half of the class through out parameters, so it has to run before
 * OnModelChanged writes to them. Cards are not placed here: the row gets a factory that makes them
 * when the model brings rewards. Both card kinds take their layout from LevelUpRows.Row.
 */
namespace Game.UI;

public partial class LevelUpWindowView : ITemplated
{
    protected override string TitleKey => "new_level";

    public RectNode Template()
    {
        var portrait = Stack(
            Avatar(out _imgAvatar, 200, Tone.Gold),
            Badge(out _txtLevel, Tone.Blue, 72).At(Align.BottomRight, 8, -4)
        );
        var experience = Bar(out _experienceSlider, Tone.Blue, 40)
            .Width(600)
            .Holding(Label(out _txtExperience, Styles.Tag));
        // One factory serves both kinds of card, each template carrying the view type it is for. A
        // new kind of reward needs a template here as well as a case in OnModelChanged.
        var rewards = Row(20)
            .Pooling(
                out _itemsFactory,
                new Template("Resource", typeof(LevelUpResourceItemView), View<LevelUpResourceItemView>),
                new Template("Chest", typeof(LevelUpChestItemView), View<LevelUpChestItemView>)
            );
        return TitledPanel(
            880,
            portrait,
            Label(out _yourLevelText, Styles.Heading).Wrapped().MaxWidth(760),
            experience,
            Label(out _yourRewardText, Styles.Caption),
            Inset(rewards).MinWidth(600),
            Localized("tap_to_continue", Styles.Body).Faded(0.8f)
        );
    }
}

internal static class LevelUpRows
{
    /// <summary>
    /// Writes straight into the view's fields through out, so one layout serves every
    /// LevelUpItemView. Cards have a fixed size: two take 440 with the gap of 20, within the
    /// inset's least width of 600, and three take 670.
    /// </summary>
    public static RectNode Row<T>(LevelUpItemView<T> view)
        where T : LevelUpItemModel =>
        Block(
                Tone.Plum,
                Column(
                        4,
                        Icon(out view.IconImage, 130),
                        Label(out view.NameLabel, Styles.Tag).Wrapped().MaxWidth(190),
                        Label(out view.CountLabel, Styles.Heading with { Color = Palette.Gold })
                    )
                    .Padding(12, 12)
            )
            .Size(210, 260);
}

public partial class LevelUpResourceItemView : ITemplated
{
    public RectNode Template() => LevelUpRows.Row(this);
}

public partial class LevelUpChestItemView : ITemplated
{
    public RectNode Template() => LevelUpRows.Row(this);
}
