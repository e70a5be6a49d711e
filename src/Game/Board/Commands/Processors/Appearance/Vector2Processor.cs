namespace Game.CommandProcessors;

/// <summary>Slides a bar, health or mana, to a new value and maximum.</summary>
public class Vector2Processor(DataType type) : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        var (start, end) = (unit.GetData<Vector2>(type), new Vector2(info.GetValue<float>(1), info.GetValue<float>(2)));
        return factor => unit.Set(type, Vector2.Lerp(start, end, factor));
    }
}
