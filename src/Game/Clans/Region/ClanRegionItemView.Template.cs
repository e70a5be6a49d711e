namespace Game.UI.Windows;

public partial class ClanRegionItemView : ITemplated
{
    /// <summary>Two cells and their gap fill the list's width; a name takes two lines where one is too short for it.</summary>
    public const int Width = 416,
        Height = 104;

    public RectNode Template()
    {
        var on = Image(Shapes.Slab(Tone.Gold)).Fill();
        var cell = Stack(
                Image(Shapes.Slab(Tone.Plum)).Fill(),
                on,
                Row(
                        16,
                        Icon(out _flag, 72).Named("Image - Flag"),
                        Stack(Label(out _name, Styles.Caption).Wrapped().Fill()).Size(Width - 124, Height - 16)
                    )
                    .Fill((20, 0, 16, 8))
            )
            .Size(Width, Height)
            .With(out _toggle);
        _toggle.Shown.Add(isOn => on.SetActive(isOn));
        return cell;
    }
}
