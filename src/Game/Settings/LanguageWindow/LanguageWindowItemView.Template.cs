/*
 * Builds one language row: a tappable tile with the flag, the caption and two marks for the chosen
 * state. The out parameters fill the fields that the rest of the class writes to.
 */
namespace Game.UI.Windows;

public sealed partial class LanguageWindowItemView : ITemplated
{
    public RectNode Template()
    {
        var chosen = Icon(Shapes.Disc(Tone.Green), 40).Named("Chosen");
        var lit = Image(Shapes.Tile(Tone.Blue)).Fill();
        return ListRow(
                Image(Shapes.Tile(Tone.Plum)),
                96,
                lit,
                Row(
                        20,
                        Icon(out _flag, 64).Named("Image - Flag"),
                        Label(out _caption, Styles.Caption),
                        Spacer(),
                        chosen
                    )
                    .Padding(24, 0)
                    .Fill()
            )
            .Tappable(out _toggle)
            .Set<Toggle>(toggle =>
                toggle.Shown.Add(isOn =>
                {
                    // The disc at the end of the row and the blue tile behind it switch together,
                    // so a row is either wholly marked or wholly plain.
                    chosen.SetActive(isOn);
                    lit.SetActive(isOn);
                })
            );
    }
}
