using Events;

namespace Context;

/// <summary>Makes an event dispatcher resolvable in a context.</summary>
public sealed class EventDispatcherExtension(EventDispatcher dispatcher)
    : ValueExtension<EventDispatcher, IEventDispatcher>(dispatcher);
