/*
 * Gives every unit off the reserve, busy or not, a view that holds its status icons; both handlers
 * work on that view's single metadata, one for the position and one for the icons, which has the
 * pool at hand.
 */
namespace Game.Logics;

/// <summary>Carries the status icons over every fighting unit.</summary>
public sealed class StunIconsUnitLogic(int playerId, GamePoolManager gamePoolManager)
    : BaseUnitBehaviourGameLogic(playerId, LocationComponent.LayerNameOf(playerId))
{
    protected override bool IsAccessForUnit(ObjectModel model) => model.IsUnit && !IsOnReserve(model);

    protected override string GetBehaviourName(ObjectModel model) => StunIconBehaviour.Name;

    protected override List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas) =>
        [new TransformPositionHandler(metadatas[0]), new StunIconsHandler(metadatas[0], gamePoolManager)];
}
