/*
 * Turns an array of reward items into row models and binds them to the view for one showing.
 * Mediate stores the view, OnShow builds a fresh model and subscribes to the info clicks, and
 * OnHide closes the chest popup and drops the model. A click passes on the row's model and a node,
 * which give the popup its chest id and its position.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>Shows a list of reward items, and what a chest among them holds; a window owns it for one showing.</summary>
public sealed class CampaignRewardsMediator(Item[] rewards) : MediatorBase
{
    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private IMenuManager _menuManager;

    private CampaignRewardsModel? _model;
    private CampaignRewardsView? _view;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _view = (CampaignRewardsView)view;
    }

    protected override void OnShow()
    {
        _model = new CampaignRewardsModel();
        foreach (var item in rewards)
        {
            // A count of 5 is written as "5", while a count of 1 or less leaves the text empty.
            _model.Items.Add(
                new CampaignRewardItemModel
                {
                    Icon = GetRewardIcon(item),
                    CountText = item.Count > 1 ? item.Count.ToString(CultureInfo.InvariantCulture) : "",
                    IsInfoEnabled = item.Type == ItemType.Chest,
                    Id = item.ParamId,
                }
            );
        }
        _view?.Bind(_model, WhileShown);
        _view?.ITEM_INFO_CLICKED.Subscribe(WhileShown, OnItemInfoClicked);
    }

    protected override void OnHide()
    {
        // The popup belongs to the menu manager and not to this showing, so it has to be hidden
        // here.
        _menuManager.Hide(MenuId.ChestInfoMenu);
        _model = null;
    }

    private AsyncSprite? GetRewardIcon(Item item)
    {
        // A chest's sprite is its configured image name with "_w" added; a chest id that the
        // configuration lacks gives null, as an unlisted type does.
        string? name = item.Type switch
        {
            ItemType.Crystal => GUIConstants.ItemCrystalSprite,
            ItemType.Gold => GUIConstants.ItemGoldSprite,
            ItemType.Chest => Array.Find(_initializationManager.Info.Chests, chest => chest.ID == item.ParamId)
                is { } chest
                ? $"{chest.Image}_w"
                : null,
            ItemType.CardExp => string.Format(
                CultureInfo.InvariantCulture,
                GUIConstants.HeroEnergyFormat,
                item.ParamId
            ),
            ItemType.Energy => GUIConstants.ItemEnergySprite,
            _ => null,
        };
        // The row is still added, only without an icon.
        if (name is null)
        {
            Log.NotImplementedException();
            return null;
        }
        return _spriteManager.GetSprite(name);
    }

    private void OnItemInfoClicked(CampaignRewardItemModel item, Node placeholder) =>
        _menuManager.Show(
            MenuId.ChestInfoMenu,
            new ChestInfoMenuData { Position = placeholder.Position, ChestId = item.Id }
        );
}
