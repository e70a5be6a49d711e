namespace Game.Logics;

/// <summary>Puts name and health over the heroes in battle, with a mark for every point.</summary>
public sealed class HeroStatusBarGameLogic(int playerId) : BaseHeroGameLogic(playerId, "")
{
    protected override string GetBehaviourName(ObjectModel model) => StatusBarTextBehaviour.Name;

    protected override List<UnitHandler> GetHandlers(HandlerMetadata[] metadatas) =>
        [
            new HeroRectTransformPositionHandler(metadatas[0], _gameComponent.LocationComponent, PlayerId),
            new SliderMarksHandler(metadatas[1], DataType.Health, pointsPerMark: 1),
            new UITextHandler(metadatas[2]),
            new TeamHandler(metadatas[3]),
        ];
}
