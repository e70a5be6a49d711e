namespace Art.Modelling;

/// <summary>How much of a box's underside is built, for a box that rests on or in something that hides it.</summary>
public enum Underside
{
    Closed,

    /// <summary>No bottom face: for a box lying on something.</summary>
    Open,

    /// <summary>
    /// Only its top and the top's bevel: for a tile set into a floor up to the foot of that bevel. A box without such a
    /// bevel is built as <see cref="Open"/>.
    /// </summary>
    Sunk,
}
