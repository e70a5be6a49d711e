namespace Game.CommandProcessors;

/// <summary>Runs an effect's particles on the timeline's clock. Looping ones run by themselves.</summary>
public class ParticleProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(
        ObjectModel unit,
        CommandInfo info,
        float startTime,
        GameManager controller
    ) => info.Duration > 0 ? factor => unit.Set(DataType.ParticleTime, info.Duration * factor) : null;
}

/// <summary>Sets an effect's size.</summary>
public class SetParticleSizeProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        unit.Set(DataType.Scale, info.GetValue<float>(1));
        return null;
    }
}
