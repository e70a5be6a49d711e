using Events;

namespace Context;

/// <summary>Makes an event dispatcher resolvable in a context.</summary>
public sealed class EventDispatcherExtension(EventDispatcher dispatcher) : IExtension
{
    public void Extend(IContext context)
    {
        context.Injector.Map<IEventDispatcher>().ToValue(dispatcher);
        context.Injector.Map<EventDispatcher>().ToValue(dispatcher);
    }
}
