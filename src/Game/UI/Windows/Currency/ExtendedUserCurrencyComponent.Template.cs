/*
 * Builds the currency bar with an energy purse, whose button, slider and two texts go into the
 * fields that the component listens to, fills and fades.
 */
namespace Game.UI;

public partial class ExtendedUserCurrencyComponent
{
    public static new RectNode Template() =>
        View<ExtendedUserCurrencyComponent>(view =>
            view.Purses(
                Purse(
                    "icon_energy",
                    out view._energyButton,
                    Stack(Bar(out view._energySlider, Tone.Green, 40).FillWidth()),
                    Label(out view._energyText, Styles.Caption),
                    Label(out view._energyTimerText, Styles.Tag)
                )
            )
        );
}
