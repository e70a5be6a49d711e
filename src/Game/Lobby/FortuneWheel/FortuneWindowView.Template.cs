/*
 * Lays out the fortune popup: the help text, the wheel with its mascot and day label, then the
 * spin buttons. Out parameters and Ref fill the fields that the view's other half reads, so every
 * control used there has to be made here. The currency display and the input blocker are held
 * beside the popup's content.
 */
namespace Game.UI.Windows;

public partial class FortuneWindowView : ITemplated
{
    private const float Width = 1000;

    /// <summary>
    /// The blocker is a clear panel that fills the window: it is invisible yet takes touches, and
    /// it starts hidden until the model asks for it.
    /// </summary>
    public RectNode Template() =>
        Popup(
                Width,
                Label(out _infoText, Styles.Body).FontSize(30).Wrapped().Aligned(Align.Center).FillWidth(),
                Stack(
                        View(out _wheelComponent),
                        FortuneOwnComponent
                            .Template()
                            .Ref(out _ownComponent)
                            .Floating()
                            .At(Align.BottomRight, 110, -40),
                        Pill(Label(out _dayText, Styles.Caption)).Floating().CenteredAt(Align.TopLeft, 90, -30)
                    )
                    .Size(Width - 96, 660),
                SpinPanels()
            )
            .Holding(
                ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent),
                Solid(Color.Clear).Fill().Ref(out _inputBlockerPanel).Hidden()
            );

    /// <summary>
    /// Both panels lie in one stack of fixed height, so switching between them does not resize the
    /// popup. The countdown sits in the paid panel and so shows only when there is no free spin.
    /// </summary>
    private RectNode SpinPanels() =>
        Stack(
                Column(
                        12,
                        Button(out _freeSpinButton, Tone.Green, Label(out _freeSpinText, Styles.MainButton)).Width(440)
                    )
                    .Ref(out _freeSpinPanel),
                Column(
                        12,
                        Button(
                                out _paidSpinButton,
                                Tone.Blue,
                                Row(
                                    14,
                                    Label(out _spinForText, Styles.Heading),
                                    Icon("icon_crystal", 60),
                                    Label(out _priceText, Styles.Heading)
                                )
                            )
                            .Width(440)
                            .With(out _paidSpinShaderSwitcher),
                        View(out _timerComponent)
                    )
                    .Ref(out _paidSpinPanel)
            )
            .Height(190)
            .FillWidth();
}
