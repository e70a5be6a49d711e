/*
 * Builds the row and the factory that pools its item views.
 */
namespace Game.UI.Windows;

public partial class CampaignRewardsView : ITemplated
{
    public RectNode Template() => Row(18).Pooling(out _itemsFactory, View<CampaignRewardItemView>);
}
