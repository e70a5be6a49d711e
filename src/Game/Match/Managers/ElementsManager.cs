/*
 * Reduces units of three kinds to their figure ids and lets FightInfo turn these into element
 * tiers. GetElements hands over the ids of the whole set, while the public GetElementsForActor
 * overloads meet in a private method that looks at a single figure. Nothing is cached, so each
 * call works from the units it is given.
 */
namespace Game.Managers;

/// <summary>The element tiers that a set of units reaches, for display. The fight applies them by itself.</summary>
public class ElementsManager : Manager
{
    [Inject]
    private FightRecordMap _fightRecordMap;

    private FightInfo Info => _fightRecordMap.Info;

    public Dictionary<ElementType, ElementData> GetElements(IEnumerable<MatchPlayerChess> units) =>
        Info.GetElements(units.Select(unit => unit.Id));

    public Dictionary<ElementType, ElementData> GetElements(IEnumerable<ReportPlayerFigure> units) =>
        Info.GetElements(units.Select(unit => unit.ID));

    public Dictionary<ElementType, ElementData> GetElements(IEnumerable<ObjectModel> units) =>
        Info.GetElements(units.Select(unit => unit.RecordId));

    public Dictionary<ElementType, ElementData> GetElementsForActor(
        IEnumerable<MatchPlayerChess> units,
        int figureId
    ) => GetElementsForActor([.. units.Select(unit => unit.Id)], figureId);

    public Dictionary<ElementType, ElementData> GetElementsForActor(
        IEnumerable<ReportPlayerFigure> units,
        int figureId
    ) => GetElementsForActor([.. units.Select(unit => unit.ID)], figureId);

    /// <summary>
    /// The first Strike entry in the order of ElementsEffects is taken, and later ones are not
    /// looked at.
    /// </summary>
    public ElementEffectInfo? GetStrikeElement() =>
        Array.Find(Info.ElementsEffects, tier => tier.Element == ElementType.Strike);

    /// <summary>The elements of one figure, each counting only the figure itself.</summary>
    private Dictionary<ElementType, ElementData> GetElementsForActor(int[] figureIds, int figureId)
    {
        // An empty set returns before figureId is looked up in ElementsMap.
        if (figureIds.Length == 0)
            return [];

        // Copies do not add up: a figure present three times still counts 1 for each of its
        // elements, and an absent one counts 0.
        var count = figureIds.Contains(figureId) ? 1 : 0;
        return Info.GetTiers(
            _fightRecordMap.ElementsMap[figureId].Select(element => KeyValuePair.Create(element, count))
        );
    }
}
