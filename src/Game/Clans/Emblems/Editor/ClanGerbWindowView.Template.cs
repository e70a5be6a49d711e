/*
 * Lays out the preview, three captioned rows and the save button, and fills the fields that
 * OnModelChanged writes to. The rows start empty; their choice views come from the pool declared
 * last.
 */
namespace Game.UI.Windows;

public sealed partial class ClanGerbWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(
            960,
            GerbView.Template(size: 240).Ref(out _result),
            Choices(out _frameCaption, out _frames),
            Choices(out _backCaption, out _backs),
            Choices(out _iconCaption, out _icons),
            Button(out _saveButton, Tone.Green),
            Stack().Floating().Pooling(out _pool, View<GerbEditView>)
        );

    private static RectNode Choices(out TextOverride caption, out RectNode row) =>
        Column(8, Label(out caption, Styles.Caption), Inset(Row(12).Ref(out row)));
}
