namespace Rules;

/// <summary>How far a set of units gets with one element.</summary>
/// <param name="Info">The highest tier reached, or the first tier when none is.</param>
/// <param name="Count">The distinct figures that have the element.</param>
public readonly record struct ElementData(ElementEffectInfo Info, int Count)
{
    public bool IsActive => Count >= Info.Count;
}
