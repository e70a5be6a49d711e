/*
 * Lays out the result, a hint about watching the others and the leave button in a band at the
 * bottom. The container reference is taken from the band, so deactivating it hides all three, not
 * the button alone.
 */
namespace Game.UI;

public partial class GameHudDefeatPanelView : ITemplated
{
    public RectNode Template() =>
        Overlay(
                Band(
                        Align.Bottom,
                        400,
                        Column(
                                16,
                                Label(out _txtResult, Styles.Title with { Size = 84 }),
                                Localized("watch_others_hint", Styles.Body),
                                Button(out _btnLeave, Tone.Green).Width(380)
                            )
                            .Offset(0, -8)
                    )
                    .Ref(out _goBtnLeaveContainer)
            )
            .With(out _canvasGroup);
}
