/*
 * Holds one CommandMapper per event key, made on the first Map or Unmap of that key and handed out
 * under the adding or the removing interface. Dispose detaches the mappers from the dispatcher.
 */
using Events;

namespace Commands;

/// <inheritdoc cref="IEventCommandMap"/>
public sealed class EventCommandMap(IContext context, IEventDispatcher eventDispatcher) : IEventCommandMap, IDisposable
{
    private readonly Dictionary<string, CommandMapper> _map = [];

    public ICommandMapper Map(string key, Type eventType) => MapperOf(key, eventType);

    public ICommandMapper Map<T>(string key)
        where T : Event => MapperOf(key, typeof(T));

    public ICommandMapperRemove Unmap(string key, Type eventType) => MapperOf(key, eventType);

    public ICommandMapperRemove Unmap<T>(string key)
        where T : Event => MapperOf(key, typeof(T));

    public void Dispose()
    {
        foreach (var mapper in _map.Values)
            mapper.Dispose();
        _map.Clear();
    }

    private CommandMapper MapperOf(string key, Type eventType)
    {
        // Only the key is looked up: a later call with another event type gets the existing
        // mapper, which keeps injecting under the first type.
        if (!_map.TryGetValue(key, out var mapper))
            _map[key] = mapper = new CommandMapper(context, key, eventType, eventDispatcher);
        return mapper;
    }
}
