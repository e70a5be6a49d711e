/*
 * Changes the two stores where a unit's buffs live, its stats and its special buffs, and its
 * materials as well. The work is done when a command begins and no step is left behind, so
 * progress and duration play no part.
 */
namespace Game.CommandProcessors;

/// <summary>Adds a buff to a shown unit's stats or statuses, or removes it.</summary>
public class ChangeBuffProcessor : ObjectCommandProcessor
{
    private const int AddOperation = 1;

    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        var info = data.Info;
        var buff = new BuffInfo(
            info.GetValue<int>(1),
            info.GetValue<BuffType>(2),
            info.GetValue<BuffMathType>(3),
            info.GetValue<float>(4)
        );
        // A type that the stats do not hold is looked up among the special buffs; stat then stays
        // null, which also picks the data type flagged below.
        var stat = unit.GetData<Stats>(DataType.Stats).Find(buff.Type);
        var holder = stat ?? unit.GetData<SpecialBuffMap>(DataType.SpecialBuffs).Get(buff.Type);
        // 1 adds; another number, such as 0, removes.
        if (info.GetValue<int>(5) == AddOperation)
            holder.Add(buff);
        else
            holder.Remove(buff);

        unit.SetChanged(stat is null ? DataType.SpecialBuffs : DataType.Stats);
    }
}

/// <summary>Takes every status and extra material off a unit.</summary>
public class ClearAllBuffsProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        // Buffs held in the stats are not touched.
        foreach (var status in unit.GetData<SpecialBuffMap>(DataType.SpecialBuffs).BuffIds.Values)
            status.Set(0);
        unit.SetChanged(DataType.SpecialBuffs);

        unit.GetData<MaterialsMap>(DataType.Materials).Clear();
        unit.SetChanged(DataType.Materials);
    }
}
