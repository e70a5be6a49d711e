/*
 * Supplies the base logic with the template and handlers of the preparation labels; a subclass can
 * narrow which units qualify and replace the buffs handler, while the rest of the label stays the
 * same.
 */
namespace Game.Logics;

/// <summary>Labels every unit with its rank and its elements while the boards are being set up.</summary>
public class BuffsPrepareStatusBarGameLogic(int playerId) : BaseUnitBehaviourGameLogic(playerId, "")
{
    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private ElementsManager _elementsManager;

    [Inject]
    private ISpriteManager _spriteManager;

    protected override bool IsAccessForUnit(ObjectModel model) => model.IsUnit;

    protected override string GetBehaviourName(ObjectModel model) => PrepareStatusBarBehaviour.Name;

    /// <summary>
    /// The indexes follow the order of PrepareStatusBarBehaviour.Metadatas: position, rank, buffs.
    /// Reordering one side alone would hand a handler the wrong metadata.
    /// </summary>
    protected override List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas) =>
        [
            new StatusBarRectTransformPositionHandler(
                metadatas[0],
                _gameComponent.LocationComponent,
                PlayerId,
                _matchRecordMap.GridSize
            ),
            new RankHandler(metadatas[1]),
            CreateBuffsHandler(metadatas[2]),
        ];

    /// <summary>
    /// Called from GetHandlers, so an override decides what a view gets when its handlers are first
    /// built.
    /// </summary>
    protected virtual BuffsHandler CreateBuffsHandler(HandlerMetadata metadata) =>
        new(metadata, _elementsManager, _spriteManager);
}
