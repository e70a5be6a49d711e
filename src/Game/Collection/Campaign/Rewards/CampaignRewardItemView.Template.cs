/*
 * Builds a square tile with the count over the icon's lower edge, an info button in the corner,
 * and an empty node at the top that is sent along with info clicks.
 */
namespace Game.UI.Windows;

public partial class CampaignRewardItemView : ITemplated
{
    public RectNode Template() =>
        Stack(
                Icon(out _iconImage, 120),
                Label(out _countText, Styles.Heading).At(Align.Bottom, 0, -6),
                IconButton(out _itemInfoButton, Tone.Blue, "icon_info").Size(56).At(Align.TopRight, 8, 8),
                Gap().At(Align.Top).Ref(out _infoButtonPlacehodler)
            )
            .Size(150)
            .Background(Shapes.Inset);
}
