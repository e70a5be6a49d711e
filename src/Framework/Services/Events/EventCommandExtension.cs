using Commands;

namespace Context;

/// <summary>Makes a map of event commands resolvable in a context.</summary>
public sealed class EventCommandExtension(EventCommandMap map) : ValueExtension<EventCommandMap, IEventCommandMap>(map);
