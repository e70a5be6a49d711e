namespace Game.UI.PopupMenu;

/// <summary>Shows a player of the match: place, trophies, stars with their income, and units on the board.</summary>
public sealed class PlayerInfoMenuMediator : GameBaseMenuMediator<PlayerInfoMenuView, PlayerInfoMenuData>, IObserver
{
    [Inject]
    private GameManager _gameManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    private GamePlayerHudModel? _targetPlayerModel;

    public void OnObjectChanged(Observable observable)
    {
        if (_targetPlayerModel is { } player)
            Fill(player);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _targetPlayerModel = _gameManager.Model.PlayersMap[Data.PlayerId].HudModel;
        _targetPlayerModel.AddObserver(this);
        Fill(_targetPlayerModel);
        Target.Node.Position = Data.Position;
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        _targetPlayerModel?.RemoveObserver(this);
        _targetPlayerModel = null;
    }

    private void Fill(GamePlayerHudModel player) =>
        Target.SetData(
            new PlayerInfoMenuEntity(
                player.Name,
                player.Avatar,
                player.Place,
                _fightRecordMap.GetSpriteByEnemyPlace(player.Place),
                Trophies: $"{player.Trophy}",
                Stars: player.Stars + Markup.Colored($"+{player.StarsIncome}", ColorConstants.kGreenText),
                Units: $"{player.Units}/{player.UnitsMax}"
            )
        );
}
