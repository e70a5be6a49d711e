namespace Game.Logics;

/// <summary>A view logic over the heroes at a board: its owner's, and the opponent's for as long as there is one.</summary>
public abstract class BaseHeroGameLogic(int playerId, string layerName)
    : BaseUnitBehaviourGameLogic(playerId, layerName),
        IObserver
{
    private GamePlayerModel? _player;

    public override void Initialize()
    {
        _player = Model.PlayersMap[PlayerId];
        _player.AddObserver(this);
        _objectsMap = new ObjectsMap(PlayerId);
        _objectsMap.AddUnit(_player.Hero);
        OnObjectChanged(_player);
    }

    public override void Dispose()
    {
        base.Dispose();
        _player?.RemoveObserver(this);
        _player = null;
    }

    public void OnObjectChanged(Observable observable)
    {
        if (_player?.TargetHero is not { } target)
        {
            foreach (int id in _objectsMap.Keys.Where(id => id != PlayerId).ToArray())
                _objectsMap.RemoveUnit(id);
        }
        else if (!_objectsMap.ContainsId(target.Id))
            _objectsMap.AddUnit(target);
    }

    protected override bool IsAccessForUnit(ObjectModel model) => true;
}
