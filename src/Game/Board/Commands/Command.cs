namespace Game.CommandProcessors;

/// <summary>A command scheduled on a timeline's clock. A battle plays thousands, so the timeline uses finished ones again.</summary>
public class Command(CommandProcessor processor, CommandInfo info, float timeOffset, Type executedLogicType)
{
    private readonly CommandData _data = new(info);
    private CommandProcessor _processor = processor;
    private float _timeOffset = timeOffset;

    public CommandType Type => _data.Info.Type;

    public int PlayerId => _data.Info.PlayerId;

    public float StartTime => _data.Info.StartTime + _timeOffset;

    public float Duration => _data.Info.Duration;

    public float EndTime => StartTime + Duration;

    public int Priority => _data.Info.Priority;

    /// <summary>The logic that added it, for error messages.</summary>
    public Type ExecutedLogicType { get; private set; } = executedLogicType;

    public void Reset(CommandProcessor processor, CommandInfo info, float timeOffset, Type executedLogicType)
    {
        (_processor, _timeOffset, ExecutedLogicType) = (processor, timeOffset, executedLogicType);
        _data.Reset(info);
    }

    /// <summary>Lets go of what it acts on: it has ended, or it is dropped.</summary>
    public void Release() => _data.Release();

    public void Process(GameManager controller, float factor) =>
        _processor.Process(controller, StartTime, factor, _data);

    public override string ToString() => $"{StartTime} {Type}[{ExecutedLogicType.Name}]({_data.Info.ArgsText()})";
}
