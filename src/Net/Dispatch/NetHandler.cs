using Context;
using MVC.Initializations;

namespace Net;

/// <summary>Dispatches packets by key: to the key's commands, then to its subscriber, then to all listeners.</summary>
public partial class NetHandler : IInitialize
{
    private readonly Dictionary<string, NetHandlerSubscriber> _subscribers = [];
    private readonly Dictionary<string, NetCommandHandler> _commandMap = [];

    [Inject]
    private IContext _context;

    /// <summary>The listeners of one key. They are given the record and its raw form.</summary>
    public interface INetHanderSubscriber
    {
        OneListener<object, object?> RECEIVE { get; }
    }

    /// <summary>The key, the record and the raw form of every dispatched packet.</summary>
    public OneListener<string, object, object?> RECEIVE { get; } = new();

    public void Add<T>()
        where T : INetCommand, new() => Add(typeof(T));

    public void Add(Type commandType) => Add(commandType, PacketTypeOf(commandType));

    public void Add(Type commandType, Type packetType)
    {
        var key = ReceivedPacket.GetKey(packetType);
        if (!_commandMap.TryGetValue(key, out var handler))
            _commandMap[key] = handler = new NetCommandHandler();
        handler.Add(commandType);
    }

    /// <summary>Drops every command of a packet type.</summary>
    public void Remove<TPacket>() => Remove(typeof(TPacket));

    public void Remove(Type packetType) => Remove(ReceivedPacket.GetKey(packetType));

    public void Remove(string key) => _commandMap.Remove(key);

    /// <summary>Drops every command of the key; the one named does not narrow it.</summary>
    public void Remove(string key, Type commandType) => Remove(key);

    public void Remove<T>(string key) => Remove(key, typeof(T));

    public void Remove(string key, INetCommand command) => Remove(key, command.GetType());

    public void RemoveAll() => _commandMap.Clear();

    public bool Has(string key) => _commandMap.ContainsKey(key);

    public bool Has<T>(string key) => Has(key, typeof(T));

    public bool Has(string key, INetCommand command) => Has(key, command.GetType());

    public bool Has(string key, Type commandType) => _commandMap.GetValueOrDefault(key)?.Has(commandType) ?? false;

    /// <summary>The packet type that the commands of a key expect.</summary>
    public Type? GetCommandType(string key) => Prepare(key)?.ArgumentType;

    public INetHanderSubscriber Subscribe(string key)
    {
        if (!_subscribers.TryGetValue(key, out var subscriber))
            _subscribers[key] = subscriber = new NetHandlerSubscriber();
        return subscriber;
    }

    public void Invoke(string key, object data, object? rawData = null)
    {
        Prepare(key)?.Execute(data, rawData);
        _subscribers.GetValueOrDefault(key)?.RECEIVE.Invoke(data, rawData);
        RECEIVE.Invoke(key, data, rawData);
    }

    public override void Dispose()
    {
        RECEIVE.RemoveAll();
        foreach (var subscriber in _subscribers.Values)
            subscriber.RECEIVE.RemoveAll();
        _subscribers.Clear();
        RemoveAll();
    }

    private static Type PacketTypeOf(Type commandType) =>
        commandType.GetInterface(typeof(INetCommand<>).Name)?.GenericTypeArguments[0]
        ?? throw new ArgumentException($"{commandType} is not a command", nameof(commandType));

    private NetCommandHandler? Prepare(string key)
    {
        var handler = _commandMap.GetValueOrDefault(key);
        handler?.CreateCommands(_context.Injector);
        return handler;
    }

    private sealed class NetHandlerSubscriber : INetHanderSubscriber
    {
        public OneListener<object, object?> RECEIVE { get; } = new();
    }
}
