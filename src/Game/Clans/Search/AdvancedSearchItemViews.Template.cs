/*
 * Builds the node trees of the four filter rows. Line sets the common frame and height. Build
 * fills it for the two number rows with a field between two Counter buttons, while the region and
 * join rows pass their own controls to Line. Building a tree also assigns the view's fields
 * through out arguments, so code that uses those fields has to run after Template.
 */
namespace Game.UI.Windows;

public abstract partial class AdvancedSearchItemNumberView
{
    /// <summary>
    /// SearchAdvancedPropertiesView multiplies this by its four rows to get its own height, so a
    /// change here resizes the whole panel.
    /// </summary>
    public const float RowHeight = 96;

    /// <summary>A filter's row: its title on the left, its controls on the right.</summary>
    internal static RectNode Line(out TextOverride title, params IEnumerable<Node?> controls) =>
        Row(16, [Label(out title, Styles.Body).Width(420), Spacer(), .. controls]).FillWidth().Height(RowHeight);

    /// <summary>
    /// Takes the concrete view so that the out arguments can fill the fields it inherits; the
    /// Players and Rating views each pass themselves.
    /// </summary>
    private protected static RectNode Build<T>(T view)
        where T : AdvancedSearchItemNumberView
    {
        // The label lies over the field and is untouchable, so a press reaches the field below.
        // The field's own text is clear, which leaves the label as the only visible text.
        var shown = Label(out view._value, Styles.Caption).Fill().Untouchable();
        var field = TextInput(out view._input, Styles.Caption with { Color = Color.Clear }).Fill((20, 0));
        return Line(
            out view._title,
            Counter(out view._decrease, out view._decreaseInactive, "icon_back", "Less"),
            Inset(field, shown).Size(240, 76),
            Counter(out view._increase, out view._increaseInactive, "icon_next", "More")
        );
    }

    /// <summary>A step button; at the end of its range a grey face with the same arrow lies over it.</summary>
    private static RectNode Counter(out ButtonLabelCounter button, out Node inactive, string icon, string name)
    {
        // The grey face must come after the button in the stack to cover it. It is untouchable, so
        // it changes only the look: the button below can still be pressed, and the handler has to
        // keep the value in range.
        var metrics = ButtonLook.Small;
        var grey = Stack(
                Image(Shapes.Block(Tone.Grey, metrics.Radius, metrics.Lip, isGlossy: true)).Fill(),
                Stack(Icon(icon, 44)).Fill((0, 0, 0, metrics.Lip))
            )
            .Fill()
            .Untouchable()
            .Hidden();
        inactive = grey;
        return Stack(SmallButton(out button, Tone.Blue, Stack(Icon(icon, 44))).Fill(), grey).Size(84, 76).Named(name);
    }
}

public sealed partial class AdvancedSearchItemPlayersView : ITemplated
{
    public RectNode Template() => Build(this);
}

public sealed partial class AdvancedSearchItemRatingView : ITemplated
{
    public RectNode Template() => Build(this);
}

public sealed partial class AdvancedSearchItemRegionView : ITemplated
{
    public RectNode Template() =>
        AdvancedSearchItemNumberView.Line(
            out _title,
            Label(out _value, Styles.Caption).MaxWidth(260),
            SmallButton(out _select, Tone.Blue).Width(200).Named("Choose region")
        );
}

public sealed partial class AdvancedSearchItemJoinView : ITemplated
{
    public RectNode Template() =>
        AdvancedSearchItemNumberView.Line(
            out _title,
            Label(out _state, Styles.Caption),
            Switch(out _toggle).Named("Joinable only")
        );
}
