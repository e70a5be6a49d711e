/*
 * Holds weights as plain numbers that start at zero, and can be built from the weights of a figure
 * level.
 */
namespace Protocol.Classes.Info;

/// <summary>The weights by which a figure chooses its target and its next cell.</summary>
public class PriorityInfo
{
    public double HighestDPS;
    public double HighestArmor;
    public double HighestHP;
    public double HighestMP;
    public double HighestLevel;
    public double LowestDPS;
    public double LowestArmor;
    public double LowestHP;
    public double LowestMP;
    public double LowestLevel;
    public double WhoTargetMe;
    public double SummonedCreature;
    public double[] MovePriorities;

    public PriorityInfo() { }

    /// <summary>
    /// Reads only the level's Priority, which must not be null, or the first copy throws. The
    /// single weights become independent of the source, but MovePriorities remains the same array,
    /// so a change to one of its elements reaches the level too.
    /// </summary>
    public PriorityInfo(FigureLevelInfo level)
    {
        var source = level.Priority;
        HighestDPS = source.HighestDPS;
        HighestArmor = source.HighestArmor;
        HighestHP = source.HighestHP;
        HighestMP = source.HighestMP;
        HighestLevel = source.HighestLevel;
        LowestDPS = source.LowestDPS;
        LowestArmor = source.LowestArmor;
        LowestHP = source.LowestHP;
        LowestMP = source.LowestMP;
        LowestLevel = source.LowestLevel;
        WhoTargetMe = source.WhoTargetMe;
        SummonedCreature = source.SummonedCreature;
        MovePriorities = source.MovePriorities;
    }
}
