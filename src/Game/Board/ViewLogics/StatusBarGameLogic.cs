/*
 * Chooses which units get a battle bar and wires the parts of that bar to their data, leaving
 * creation and pooling to the base class.
 */
namespace Game.Logics;

/// <summary>Puts health, mana, ultimate and rank over every unit that is going to fight.</summary>
public sealed class StatusBarGameLogic(int playerId) : BaseUnitBehaviourGameLogic(playerId, "")
{
    private const float kMarksMaxHPCoef = 350;

    /// <summary>
    /// Asked when a view is about to be created, not every frame: a unit that turns busy later
    /// keeps its bar until it leaves the map or the logic is cleared.
    /// </summary>
    protected override bool IsAccessForUnit(ObjectModel model) =>
        model is { IsUnit: true, IsBusy: false } && !IsOnReserve(model);

    protected override string GetBehaviourName(ObjectModel model) => StatusBarBehaviour.Name;

    /// <summary>
    /// Indexes follow StatusBarBehaviour.Metadatas. Health (1) and ultimate (3) each serve two
    /// handlers, so there are eight handlers for six metadatas.
    /// </summary>
    protected override List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas) =>
        [
            new RectTransformPositionHandler(metadatas[0], _gameComponent.LocationComponent, PlayerId),
            new SliderMarksHandler(metadatas[1], DataType.Health, kMarksMaxHPCoef),
            new SliderHandler(metadatas[2], DataType.Mana),
            new SliderImageHandler(metadatas[1], DataType.HealthImage),
            new UltimateImageHandler(metadatas[3]),
            new UltimateCooldownHandler(metadatas[3]),
            new SliderSizeHandler(metadatas[4]),
            new RankHandler(metadatas[5]),
        ];
}
