namespace Game.CommandProcessors;

/// <summary>Runs the cooldown mask over a unit's ultimate, and hides it and the rank once the unit is dead.</summary>
public class UltimateCooldownProcessor : ObjectCommandProcessor
{
    private const float Hidden = -1;

    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        var (from, to) = (info.GetValue<float>(1), info.GetValue<float>(2));
        return factor =>
        {
            unit.Set(DataType.UltimateCooldown, unit.IsAlive ? float.Lerp(from, to, factor) : Hidden);
            if (!unit.IsAlive)
                unit.Set(DataType.Rank, default(RankData));
        };
    }
}
