using Engine;

namespace Net;

/// <summary>Makes WebSocket clients that keep time by the engine's clock.</summary>
public sealed class WebSocketFactory : ISocketFactory
{
    public ISocket Create() => new WebSocketClient(Time.Provider);
}
