namespace Game.UI.Windows;

public sealed partial class LanguageWindowView
{
    public static Node Template() =>
        View<LanguageWindowView>(view =>
            view.Popup(
                    640,
                    Inset(Column(12).Ref(out view._list).With(out view._group).FillWidth())
                        .Padding(24, 20)
                        .FillWidth(36),
                    Gap(16),
                    Stack().Floating().Pooling(out view._pool, LanguageWindowItemView.Template)
                )
                .Named("Languages")
        );
}

public sealed partial class LanguageWindowItemView
{
    public static Node Template() =>
        View<LanguageWindowItemView>(view =>
        {
            var chosen = Icon(Shapes.Disc(Tone.Green), 40).Named("Chosen");
            var lit = Image(Shapes.Tile(Tone.Blue)).Fill();
            return ListRow(
                    Image(Shapes.Tile(Tone.Plum)),
                    96,
                    lit,
                    Row(20, Icon(out view._flag, 64), Label(out view._caption, Styles.Caption), Spacer(), chosen)
                        .Padding(24, 0)
                        .Fill()
                )
                .Tappable(out view._toggle)
                .Set<Toggle>(toggle =>
                    toggle.Shown.Add(isOn =>
                    {
                        chosen.SetActive(isOn);
                        lit.SetActive(isOn);
                    })
                );
        });
}
