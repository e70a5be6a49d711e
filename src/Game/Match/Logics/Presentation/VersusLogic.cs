namespace Game.Logics;

/// <summary>Shows the banner with the two names when the ready phase starts on the own board.</summary>
public class VersusLogic : GameLogic
{
    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    /// <summary>The opponent whose banner is still to be shown.</summary>
    private MatchPlayer? _enemy;

    public override void Initialize() =>
        _enemy = Model.IsOwnBoardShown ? _matchManager.FindAttacker(Model.OwnPlayer.Index) : null;

    public override void Dispose()
    {
        _enemy = null;
        _menuManager.Hide(MenuId.VersusMenu);
    }

    public override void Update()
    {
        if (_enemy is not { PlayerInfo.Name: var name })
            return;

        _enemy = null;
        var enemyName = _matchManager.Match.Type == MatchType.Campaign ? _localizationManager.Get(name) : name;
        _menuManager.Show(MenuId.VersusMenu, new VersusMenuData(_matchManager.OwnPlayer.PlayerInfo.Name, enemyName));
    }
}
