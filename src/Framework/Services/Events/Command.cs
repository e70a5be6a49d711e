namespace Commands;

/// <summary>One binding of a command class to an event key, as a plain record. The mappers keep their bindings themselves.</summary>
public class Command : IDisposable
{
    private string? _key;
    private Type? _commandType;
    private Type? _eventType;
    private bool _oneTime;

    public Command(string key, Type commandType, Type eventType, bool oneTime) =>
        (_key, _commandType, _eventType, _oneTime) = (key, commandType, eventType, oneTime);

    public string? Key => _key;
    public Type? CommandType => _commandType;
    public Type? EventType => _eventType;
    public bool OneTime => _oneTime;

    public virtual void Dispose() => (_key, _commandType, _eventType, _oneTime) = (null, null, null, false);
}
