namespace Game.UI.Windows;

public sealed partial class ClanGerbWindowView
{
    public static Node Template() =>
        View<ClanGerbWindowView>(view =>
            view.Popup(
                960,
                GerbView.Template(size: 240).Ref(out view._result),
                Choices(out view._frameCaption, out view._frames),
                Choices(out view._backCaption, out view._backs),
                Choices(out view._iconCaption, out view._icons),
                Button(out view._saveButton, Tone.Green),
                Stack().Floating().Pooling(out view._pool, GerbEditView.Template)
            )
        );

    private static RectNode Choices(out TextOverride caption, out RectNode row) =>
        Column(8, Label(out caption, Styles.Caption), Inset(Row(12).Ref(out row)));
}
