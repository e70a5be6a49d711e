using Fight;

namespace Rules;

/// <summary>The element tiers that a set of units reaches.</summary>
public static class ElementTiers
{
    /// <summary>Every element of the given figures, in the order met. Several units of one figure count once.</summary>
    public static Dictionary<ElementType, ElementData> GetElements(this FightInfo info, IEnumerable<int> figureIds) =>
        info.GetTiers(
            figureIds.Distinct().SelectMany(id => info.GetFigure(id).Elements.Distinct()).CountBy(element => element)
        );

    /// <summary>The tier for each count of figures. An element without tiers is left out.</summary>
    public static Dictionary<ElementType, ElementData> GetTiers(
        this FightInfo info,
        IEnumerable<KeyValuePair<ElementType, int>> counts
    )
    {
        var result = new Dictionary<ElementType, ElementData>();
        foreach (var (element, count) in counts)
        {
            var tiers = Array.FindAll(info.ElementsEffects, tier => tier.Element == element);
            if (tiers is [var first, ..])
                result[element] = new ElementData(tiers.LastOrDefault(tier => tier.Count <= count, first), count);
        }

        return result;
    }
}
