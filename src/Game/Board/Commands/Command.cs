namespace Game.CommandProcessors;

/// <summary>A command scheduled on a timeline's clock.</summary>
public class Command(CommandProcessor processor, CommandInfo info, float timeOffset, int priority, Type executedLogicType)
{
    private readonly CommandData _data = new(info);

    public CommandType Type => info.Type;

    public int PlayerId => info.PlayerId;

    public float StartTime { get; } = info.StartTime + timeOffset;

    public float Duration { get; } = info.Duration;

    public float EndTime => StartTime + Duration;

    public int Priority { get; } = priority;

    /// <summary>The logic that added it, for error messages.</summary>
    public Type ExecutedLogicType { get; } = executedLogicType;

    public void Process(GameManager controller, float factor) => processor.Process(controller, StartTime, factor, _data);

    public override string ToString() => $"{StartTime} {Type}[{ExecutedLogicType.Name}]({info.ArgsText()})";
}
