using Commands;

namespace Context;

/// <summary>Makes a map of event commands resolvable in a context.</summary>
public sealed class EventCommandExtension(EventCommandMap map) : IExtension
{
    public void Extend(IContext context)
    {
        context.Injector.Map<EventCommandMap>().ToValue(map);
        context.Injector.Map<IEventCommandMap>().ToValue(map);
    }
}
