/*
 * Builds one region cell: a plum base, a gold slab that marks the selection, and the flag and name
 * above both.
 */
namespace Game.UI.Windows;

public partial class ClanRegionItemView : ITemplated
{
    public RectNode Template()
    {
        var on = Image(Shapes.Slab(Tone.Gold)).Fill();
        var cell = Stack(
                Image(Shapes.Slab(Tone.Plum)).Fill(),
                on,
                Row(16, Icon(out _flag, 72).Named("Image - Flag"), Label(out _name, Styles.Caption).MaxWidth(280))
                    .Fill((20, 0, 16, 8))
            )
            .Size(400, 104)
            .With(out _toggle);
        // The highlight follows Shown, while taps are handled through ValueChanged.
        _toggle.Shown.Add(isOn => on.SetActive(isOn));
        return cell;
    }
}
