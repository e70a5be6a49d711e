namespace Game.CommandProcessors;

/// <summary>Runs the cooldown mask over a unit's ultimate, and hides it and the rank once the unit is dead.</summary>
public class UltimateCooldownProcessor : ObjectCommandProcessor
{
    private const float Hidden = -1;

    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        (data.Start, data.End) = (
            new Vector3(data.Info.GetValue<float>(1), 0, 0),
            new Vector3(data.Info.GetValue<float>(2), 0, 0)
        );

    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (data.Unit is not { } unit)
            return;

        unit.Set(DataType.UltimateCooldown, unit.IsAlive ? float.Lerp(data.Start.X, data.End.X, factor) : Hidden);
        if (!unit.IsAlive)
            unit.Set(DataType.Rank, default(RankData));
    }
}
