/*
 * Stacks a mark from its pulsing ring up to its hero's portrait, both of which let touches through
 * to the tappable node. The ring's loop ends at 0.95, the scale it starts from, so it repeats
 * without a jump.
 */
namespace Game.UI.Windows;

public sealed partial class CampaignLocationItemView : ITemplated
{
    public const float Size = 150;

    public RectNode Template() =>
        Stack(
                Icon(Shapes.Ring(Tone.Gold), Size + 40)
                    .Untouchable()
                    .Looping((clip, ring) => clip.Scale(ring, (0, 0.95f), (0.7f, 1.1f), (1.4f, 0.95f)))
                    .Ref(out _goCurrent),
                Icon(out _imgIcon, Size),
                Badge(out _numberText, Tone.Plum, 54).At(Align.Bottom, 0, -20),
                Stack(Avatar(out _imgHeroAvatar, 112, Tone.Red))
                    .At(Align.Top, 0, 96)
                    .Untouchable()
                    .Ref(out _goHeroAvatar)
            )
            .Size(Size)
            .Tappable(out _btnItem);
}
