namespace Game.CommandProcessors;

public enum TextTimeAnimationType
{
    Line,
    Parabolla,
}

/// <summary>Sets what a floating text says.</summary>
public class SetTextProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        unit.Set(DataType.Text, info.GetValue<string>(1));
        return null;
    }
}

/// <summary>Flies a floating text along its own kind of path. Only a command of one second flies the whole of it.</summary>
public class TextProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        DataType? path = (TextTimeAnimationType)info.GetValue<int>(1) switch
        {
            TextTimeAnimationType.Line => DataType.TextTimeLine,
            TextTimeAnimationType.Parabolla => DataType.TextTimeParabolla,
            _ => null,
        };
        return path is { } slot ? factor => unit.Set(slot, OutQuad(factor / info.Duration)) : null;
    }

    private static float OutQuad(float t) => t * (2 - t);
}
