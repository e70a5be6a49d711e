/*
 * Releases the loaded location's node and empties the holder, or does nothing when no location is
 * loaded.
 */
namespace Game.States;

/// <summary>The idle state between matches. It gives the location back.</summary>
public class GameDisposedState : GameActionState
{
    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private GameComponent _gameComponent;

    public override bool Do()
    {
        if (_gameComponent is { HasLocation: true, LocationComponent: { LocationItemComponent: { } location } holder })
        {
            _prefabManager.Release(location.Node);
            // InitFromSnapshotGameState would otherwise take the released node for a loaded
            // location.
            holder.LocationItemComponent = null;
        }

        return true;
    }
}
