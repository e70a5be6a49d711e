/*
 * Builds the bar's node tree in code. The out parameters fill the text and button fields that
 * OnEnable and OnModelChanged rely on, so the tree must be built before either runs.
 */
namespace Game.UI;

public partial class UserCurrencyComponent : ITemplated
{
    public const float Height = 112;

    public RectNode Template() => Purses();

    /// <summary>A band across the top of its parent with the gold, the crystals and whatever else is given.</summary>
    protected RectNode Purses(RectNode? more = null) =>
        Band(
            Align.Top,
            Height,
            Row(
                    20,
                    Purse("icon_coin", out _goldButton, Label(out _goldText, Styles.Caption).FontSize(34)),
                    Purse("icon_crystal", out _crystalsButton, Label(out _crystalsText, Styles.Caption).FontSize(34)),
                    more
                )
                .At(Align.Top, 0, -6)
        );

    /// <summary>
    /// Each content fills the same inner area, so several given at once lie over one another
    /// instead of side by side.
    /// </summary>
    protected static RectNode Purse(Sprite icon, out ButtonLabel button, params RectNode[] contents) =>
        Stack(
                Inset(contents.Select(content => content.Fill((52, 4, 58, 4)))).Fill((28, 10, 20, 10)),
                Icon(icon, 74).At(Align.Left),
                IconButton(out button, Tone.Green, "icon_plus").Scaled(0.84f).At(Align.Right, 0, 1)
            )
            .Size(336, 76);
}
