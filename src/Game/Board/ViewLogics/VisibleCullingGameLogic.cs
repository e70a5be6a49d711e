namespace Game.Logics;

/// <summary>Shows every unit and effect of a player's board.</summary>
public sealed class VisibleCullingGameLogic(int playerId)
    : BaseUnitBehaviourGameLogic(playerId, LocationComponent.LayerNameOf(playerId))
{
    [Inject]
    private IInject _inject;

    /// <summary>Swaps a unit's view for one of another template.</summary>
    public void ChangeUnitView(ObjectModel unit, string type)
    {
        DeleteUnit(unit.Id);
        unit.PrefabName = type;
        CreateUnit(unit);
    }

    protected override bool IsAccessForUnit(ObjectModel model) => true;

    /// <remarks>Its handlers follow the object's own slots, whichever board it stands on.</remarks>
    protected override bool SharesHandlers => true;

    protected override string GetBehaviourName(ObjectModel model) => model.PrefabName;

    protected override List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas) =>
        [.. metadatas.SelectMany(CreateHandlers)];

    private UnitHandler[] CreateHandlers(HandlerMetadata metadata) =>
        metadata is TeamHandlerMetadata ? [new TeamDiscHandler(metadata)] : ObjectHandlers.ForObject(metadata, _inject);
}
