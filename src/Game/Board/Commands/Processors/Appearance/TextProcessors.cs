namespace Game.CommandProcessors;

public enum TextTimeAnimationType
{
    Line,
    Parabolla,
}

/// <summary>Sets what a floating text says.</summary>
public class SetTextProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        unit.Set(DataType.Text, data.Info.GetValue<string>(1));
}

/// <summary>Flies a floating text along its own kind of path. Only a command of one second flies the whole of it.</summary>
public class TextProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        DataType? path = (TextTimeAnimationType)data.Info.GetValue<int>(1) switch
        {
            TextTimeAnimationType.Line => DataType.TextTimeLine,
            TextTimeAnimationType.Parabolla => DataType.TextTimeParabolla,
            _ => null,
        };
        data.Value = path;
    }

    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (data is { Unit: { } unit, Value: DataType path })
            unit.Set(path, OutQuad(factor / data.Info.Duration));
    }

    private static float OutQuad(float t) => t * (2 - t);
}
