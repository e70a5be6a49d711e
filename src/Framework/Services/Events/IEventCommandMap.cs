/*
 * Hands out, for an event key, one interface to bind command classes and another to unbind them.
 */
using Events;

namespace Commands;

/// <summary>Binds command classes to event keys.</summary>
public interface IEventCommandMap
{
    ICommandMapper Map(string key, Type eventType);
    ICommandMapper Map<T>(string key)
        where T : Event;
    ICommandMapperRemove Unmap(string key, Type eventType);
    ICommandMapperRemove Unmap<T>(string key)
        where T : Event;
}
