/*
 * Fills the chest bubble when the menu starts to show: it finds the chest by the id in the menu's
 * data, turns its rewards into card models and points the bubble at the given position. The view
 * then splits the cards into certain and random ones.
 */
namespace Game.UI.PopupMenu;

/// <summary>Shows what a chest can hold.</summary>
public sealed class ChestInfoMenuMediator : BaseMenuEscapeMediator<ChestInfoMenuView>
{
    private const float kScreenDeltaY = 0.5f;
    private const float kDeltaPositionTopY = 0.85f;
    private const float kDeltaPositionBottomY = 0.55f;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    /// <summary>It stands above everything else, and a touch beside it closes it.</summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        Own(new CloseOnTouchOutside<ChestInfoMenuView>(_inputManager, HideMenu));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // The bubble changes layer before its data is checked, so this happens even when there is
        // nothing to fill in.
        _uiLayers.GetLayer(UILayer.NOTIFICATION).Add(Target);
        if (Data is not ChestInfoMenuData data)
            return;

        // An unknown chest id gives an empty list, and the bubble shows no cards.
        var rewards = Array.Find(_initializationManager.Info.Chests, chest => chest.ID == data.ChestId)?.Rewards ?? [];
        Target.SetRewards([.. rewards.OrderBy(reward => reward.Type).Select(Card)]);
        Target.PointAt(data.Position, kScreenDeltaY, above: kDeltaPositionBottomY, below: kDeltaPositionTopY);
    }

    private ShopTabBigChestRewardModel Card(ChestReward reward) =>
        new(
            _spriteManager.GetSprite(GUIConstants.CHEST_REWARD_ICON((int)reward.Type)),
            ShopGroupBaseMediator.GetRewardText(reward),
            reward.IsRandom,
            reward.Type
        );
}
