/*
 * Lays out the confirmation popup: the message, a row of three buttons and a hidden currency bar,
 * storing each in the field through which the view later reaches it.
 */
namespace Game.UI;

public partial class ConfirmationWindowView : ITemplated
{
    /// <summary>
    /// The buttons' minimum widths add up to 320 + 320 + 380 = 1020, more than the popup's 880, so
    /// the row counts on SetActiveButtonCancel to hide one set.
    /// </summary>
    public RectNode Template() =>
        Popup(
                width: 880,
                Inset(Message()).Padding(36, 32).FillWidth().MinHeight(220),
                Row(
                    24,
                    Button(out _cancelButton, Tone.Red).MinWidth(320),
                    Button(out _agreeButton, Tone.Green).MinWidth(320),
                    Button(out _confirmButton, Tone.Green).MinWidth(380)
                )
            )
            .Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent).Hidden());

    private RectNode Message()
    {
        var style = Styles.Body with { Size = 34 };
        var labels = Column(
                Label(out TextOverride main, style).Wrapped().FillWidth(),
                Label(out TtfTextOverride anyScript, style).Wrapped().FillWidth().Hidden()
            )
            .FillWidth(36);
        return labels.With(_confirmationText = new TextSwitcher(main, anyScript));
    }
}
