/*
 * Describes an effect as plain data that refers to buffs and further effects by id, so whoever
 * applies it must look those up.
 */
using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>Something that happens in a fight: buffs, further effects, or a summon.</summary>
public class EffectInfo
{
    public int ID;
    public int CreatureLevel;
    public int CreatureId;
    public int Count;
    public EffectTeam Team;
    public EffectType Type;
    public double Duration;
    public double Delay;
    public double Radius;
    public string Command;
    public int[] EffectIds;
    public int[] BuffIds;

    public EffectInfo() { }

    /// <summary>
    /// Copies the scalars, but both id arrays stay shared with the source: replacing an array
    /// affects one object, while writing to an element shows in both.
    /// </summary>
    public EffectInfo(EffectInfo source)
    {
        ID = source.ID;
        CreatureLevel = source.CreatureLevel;
        CreatureId = source.CreatureId;
        Count = source.Count;
        Team = source.Team;
        Type = source.Type;
        Duration = source.Duration;
        Delay = source.Delay;
        Radius = source.Radius;
        Command = source.Command;
        EffectIds = source.EffectIds;
        BuffIds = source.BuffIds;
    }
}
