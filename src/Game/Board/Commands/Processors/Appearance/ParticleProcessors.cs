namespace Game.CommandProcessors;

/// <summary>Runs an effect's particles on the timeline's clock. Looping ones run by themselves.</summary>
public class ParticleProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) { }

    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (data is { Info.Duration: > 0 and var duration, Unit: { } unit })
            unit.Set(DataType.ParticleTime, duration * factor);
    }
}

/// <summary>Sets an effect's size.</summary>
public class SetParticleSizeProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        unit.Set(DataType.Scale, data.Info.GetValue<float>(1));
}
