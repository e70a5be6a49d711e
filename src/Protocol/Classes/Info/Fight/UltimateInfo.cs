/*
 * Describes an ability as plain data: its effects are given by id, whereas its two sets of target
 * weights are held as objects and are null until set.
 */
using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>A figure's special ability.</summary>
public class UltimateInfo
{
    public int ID;
    public int StartEffectId;
    public int[] EffectIds;
    public UltimateType Type;
    public UltimateTarget FindTarget;
    public double EndDelay;
    public double Cooldown;
    public double Radius;
    public double SubRadius;
    public double Duration;
    public PriorityInfo Priority;
    public PriorityInfo SubPriority;
    public string Icon;
    public string Name;
    public string Description;
    public bool NeedRotate;
    /// <summary>
    /// Type and number go in pairs, so change both together.
    /// </summary>
    public DescriptionType DescriptionParam1Type;
    public int DescriptionParam1;
    public DescriptionType DescriptionParam2Type;
    public int DescriptionParam2;
}
