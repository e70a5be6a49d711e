/*
 * Runs the bound command classes, in the order they were added, when the event key is dispatched.
 * The constructor starts listening and Dispose stops it. For each class, OnEvent takes a command
 * from CommandFactory, executes it with the event mapped in the context's injector, then disposes
 * it and returns it to the pool.
 */
using Events;

namespace Commands;

/// <summary>The command classes bound to one event key. Each is given the event by injection.</summary>
public sealed class CommandMapper : ICommandMapper, ICommandMapperRemove, IDisposable
{
    private readonly OrderedDictionary<Type, bool> _oneTimeByType = [];
    private readonly IContext _context;
    private readonly string _key;
    private readonly Type _type;
    private readonly IEventDispatcher _eventDispatcher;

    public CommandMapper(IContext context, string key, Type eventType, IEventDispatcher eventDispatcher)
    {
        _context = context;
        _key = key;
        _type = eventType;
        _eventDispatcher = eventDispatcher;
        eventDispatcher.AddEventListener(key, OnEvent);
    }

    /// <summary>
    /// The first binding wins: Add(A) followed by Add(A, true) leaves A permanent and in its place.
    /// </summary>
    public void Add(Type commandType, bool oneTime = false) => _oneTimeByType.TryAdd(commandType, oneTime);

    public void Add<T>(bool oneTime = false)
        where T : ICommand => Add(typeof(T), oneTime);

    public void Remove(Type commandType) => _oneTimeByType.Remove(commandType);

    public void Remove<T>() => Remove(typeof(T));

    /// <summary>Without a class: whether any is bound.</summary>
    public bool Has(Type? commandType) =>
        commandType is null ? _oneTimeByType.Count > 0 : _oneTimeByType.ContainsKey(commandType);

    public bool Has<T>() => Has(typeof(T));

    public void Dispose() => _eventDispatcher.RemoveEventListener(_key, OnEvent);

    private void OnEvent(Event dispatched)
    {
        // Walks a copy, because one-time removals and commands that change the bindings would
        // disturb the enumeration. A class unbound midway still runs in this pass.
        foreach (var (commandType, oneTime) in _oneTimeByType.ToArray())
        {
            var command = CommandFactory.FromPool(commandType);
            Execute(command, dispatched);
            (command as IDisposable)?.Dispose();
            // Returned only after it has run, so a nested dispatch of the same key gets another
            // instance.
            CommandFactory.ToPool(command);
            if (oneTime)
                Remove(commandType);
        }
    }

    private void Execute(ICommand command, Event dispatched)
    {
        _context.Injector.Map(_type).ToValue(dispatched);
        try
        {
            _context.Injector.Inject(command);
            command.Execute();
        }
        finally
        {
            // Done even when the command throws, so the event does not stay mapped after its
            // dispatch.
            _context.Injector.Unmap(_type);
        }
    }
}
