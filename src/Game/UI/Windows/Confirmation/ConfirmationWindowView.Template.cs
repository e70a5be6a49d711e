namespace Game.UI;

public partial class ConfirmationWindowView
{
    public static Node Template() =>
        View<ConfirmationWindowView>(view =>
            view.Popup(
                    width: 880,
                    Inset(view.Message()).Padding(36, 32).FillWidth().MinHeight(220),
                    Row(
                        24,
                        Button(out view._cancelButton, Tone.Red).MinWidth(320),
                        Button(out view._agreeButton, Tone.Green).MinWidth(320),
                        Button(out view._confirmButton, Tone.Green).MinWidth(380)
                    )
                )
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent).Hidden())
        );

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
