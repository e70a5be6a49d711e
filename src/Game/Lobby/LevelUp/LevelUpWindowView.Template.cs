namespace Game.UI;

public partial class LevelUpWindowView
{
    public static Node Template() =>
        View<LevelUpWindowView>(view =>
        {
            var portrait = Stack(
                Avatar(out view._imgAvatar, 200, Tone.Gold),
                Badge(out view._txtLevel, Tone.Blue, 72).At(Align.BottomRight, 8, -4)
            );
            var experience = Bar(out view._experienceSlider, Tone.Blue, 40)
                .Width(600)
                .Holding(Label(out view._txtExperience, Styles.Tag));
            var rewards = Row(20)
                .Pooling(
                    out view._itemsFactory,
                    new Template("Resource", typeof(LevelUpResourceItemView), LevelUpResourceItemView.Template),
                    new Template("Chest", typeof(LevelUpChestItemView), LevelUpChestItemView.Template)
                );
            return view.TitledPanel(
                880,
                portrait,
                Label(out view._yourLevelText, Styles.Heading).Wrapped().MaxWidth(760),
                experience,
                Label(out view._yourRewardText, Styles.Caption),
                Inset(rewards).MinWidth(600),
                Localized("tap_to_continue", Styles.Body).Faded(0.8f)
            );
        });
}

internal static class LevelUpRows
{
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

public partial class LevelUpResourceItemView
{
    public static Node Template() => View<LevelUpResourceItemView>(LevelUpRows.Row);
}

public partial class LevelUpChestItemView
{
    public static Node Template() => View<LevelUpChestItemView>(LevelUpRows.Row);
}
