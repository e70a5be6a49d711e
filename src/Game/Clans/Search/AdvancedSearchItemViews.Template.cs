namespace Game.UI.Windows;

public abstract partial class AdvancedSearchItemNumberView
{
    public const float RowHeight = 96;

    private protected static RectNode Build<T>(T view)
        where T : AdvancedSearchItemNumberView
    {
        var shown = Label(out view._value, Styles.Caption).Fill().Untouchable();
        var field = TextInput(out view._input, Styles.Caption with { Color = Color.Clear }).Fill((20, 0));
        return Row(
                16,
                Label(out view._title, Styles.Body).Width(420),
                Spacer(),
                Counter(out view._decrease, out view._decreaseInactive, "icon_back", "Less"),
                Inset(field, shown).Size(240, 76),
                Counter(out view._increase, out view._increaseInactive, "icon_next", "More")
            )
            .FillWidth()
            .Height(RowHeight);
    }

    private static RectNode Counter(out ButtonLabelCounter button, out Node inactive, string icon, string name)
    {
        var grey = Icon(Shapes.Disc(Tone.Grey), 50).Hidden();
        inactive = grey;
        return Stack(SmallButton(out button, Tone.Blue, Stack(Icon(icon, 44), grey)).Size(84, 76)).Named(name);
    }
}

public sealed partial class AdvancedSearchItemPlayersView
{
    public static RectNode Template() => View<AdvancedSearchItemPlayersView>(Build);
}

public sealed partial class AdvancedSearchItemRatingView
{
    public static RectNode Template() => View<AdvancedSearchItemRatingView>(Build);
}

public sealed partial class AdvancedSearchItemRegionView
{
    public static RectNode Template() =>
        View<AdvancedSearchItemRegionView>(view =>
            Row(
                    16,
                    Label(out view._title, Styles.Body).Width(420),
                    Spacer(),
                    Label(out view._value, Styles.Caption).MaxWidth(260),
                    SmallButton(out view._select, Tone.Blue).Width(200).Named("Choose region")
                )
                .FillWidth()
                .Height(AdvancedSearchItemNumberView.RowHeight)
        );
}

public sealed partial class AdvancedSearchItemJoinView
{
    public static RectNode Template() =>
        View<AdvancedSearchItemJoinView>(view =>
            Row(
                    16,
                    Label(out view._title, Styles.Body).Width(420),
                    Spacer(),
                    Label(out view._state, Styles.Caption),
                    Switch(out view._toggle).Named("Joinable only")
                )
                .FillWidth()
                .Height(AdvancedSearchItemNumberView.RowHeight)
        );
}
