namespace Game.UI;

public partial class GameHudDefeatPanelView
{
    public static Node Template() =>
        View<GameHudDefeatPanelView>(view =>
            Overlay(
                    Band(
                            Align.Bottom,
                            400,
                            Column(
                                    16,
                                    Label(out view._txtResult, Styles.Title with { Size = 84 }),
                                    Localized("watch_others_hint", Styles.Body),
                                    Button(out view._btnLeave, Tone.Green).Width(380)
                                )
                                .Offset(0, -8)
                        )
                        .Ref(out view._goBtnLeaveContainer)
                )
                .With(out view._canvasGroup)
        );
}
