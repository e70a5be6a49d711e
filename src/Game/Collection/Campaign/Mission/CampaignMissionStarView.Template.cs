/*
 * Stacks a dimmed star and a bright one of equal size, so swapping them shifts nothing.
 */
namespace Game.UI.Windows;

public partial class CampaignMissionStarView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Icon("icon_star", 64).Tint(Palette.Ink).Faded(0.5f).Ref(out _backImage),
                Icon("icon_star", 64).Ref(out _starImage)
            )
            .Size(64);
}
