/*
 * Turns two events into flights over the top panel: a lost fight into a rock between the avatars
 * of winner and loser, and a HUD animation into a star from the own hero to the money icon. Each
 * handler takes a view from AnimationView, lifts it to the menu layer and passes it with its
 * action to AddAction, which keeps track of the action until it completes and then releases the
 * view. OnHide ends whatever is still under way.
 */
namespace Game.UI;

/// <summary>Throws a rock at the entry of a player who lost a fight, and flies earned stars to the counter.</summary>
public sealed class GameHudTopPanelAnimationMediator(GameHudTopPanelView view) : MediatorBase
{
    private readonly Vector3 _heroPositionDelta = new(0.7f, 4, 0);
    private readonly List<ActionBase> _actions = [];

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private IUILayers _uiLayers;

    protected override void OnShow()
    {
        _gameManager.TEAM_WINNED.Subscribe(WhileShown, GameManagerOnTeamWinned);
        _gameUIManager.GameHudAnimated.Subscribe(WhileShown, GameHudAnimated);
    }

    protected override void OnHide()
    {
        // Goes over a copy, because completing an action removes it from _actions, and changing
        // the list during its own enumeration would throw.
        foreach (var action in _actions.ToArray())
            action.Complete(false);
        view.AnimationView.Clear();
    }

    private void GameManagerOnTeamWinned(int playerId, byte team, int damage)
    {
        var loser = _gameManager.Model.PlayersMap[playerId];
        // No rock flies when the defender won, when no damage was done, when the loser is the own
        // player, or when the loser has no target hero to throw it.
        if (
            team == Fight.Fight.Defender
            || damage <= 0
            || loser == _gameManager.Model.OwnPlayer
            || loser.TargetHero is not { } winner
        )
            return;
        var rock = Raised(view.AnimationView.GetPlayerDamageView());
        AddAction(
            new PlayerDamageAction(rock, damage, AvatarOf(winner.Id), AvatarOf(playerId)),
            () => view.AnimationView.Release(rock)
        );
    }

    private void GameHudAnimated(HudAnimation animation)
    {
        var start = CameraHelper.ConvertToWorldObjectPosition(
            _gameManager.Model.OwnPlayer.Hero.Position + _heroPositionDelta
        );
        var star = Raised(view.AnimationView.GetFlyStarView());
        // Keeps the converted X and Y but puts the start at depth zero.
        AddAction(
            new FlyStarAction(star, start with { Z = 0 }, view.MoneyStarIconWrapper),
            () => view.AnimationView.Release(star)
        );
    }

    private void AddAction(ActionBase action, Action releaseView)
    {
        _actions.Add(action);
        // Hooked up before the manager gets the action, so that even one that completes at once
        // leaves the list and gives its view back.
        action.COMPLETE.Add(_ =>
        {
            _actions.Remove(action);
            releaseView();
        });
        _actionManager.AddAction(action);
    }

    private Vector3 AvatarOf(int playerId) => view.GetPlayerView(playerId).AvatarImageTransform.Position;

    private T Raised<T>(T flyer)
        where T : Component
    {
        // Moves the view to the menu layer before its action is created, since the action's
        // constructor sets the world position and a later change of parent could disturb it.
        _uiLayers.GetLayer(UILayer.GUI_MENU).Add(flyer);
        return flyer;
    }
}
