/*
 * Draws each hero with the template named by its own PrefabName, flattening the handlers that
 * ObjectHandlers makes for every metadata into one list.
 */
namespace Game.Logics;

/// <summary>Shows the heroes beside a board.</summary>
public sealed class HeroGameLogic(int playerId) : BaseHeroGameLogic(playerId, LocationComponent.LayerNameOf(playerId))
{
    [Inject]
    private IInject _inject;

    protected override string GetBehaviourName(ObjectModel model) => model.PrefabName;

    protected override List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas) =>
        [.. metadatas.SelectMany(metadata => ObjectHandlers.ForHero(metadata, _inject))];
}
