namespace Net;

/// <summary>Handles one type of packet. A command is created and injected when the first such packet arrives.</summary>
public interface INetCommand
{
    internal Type PacketType { get; }

    internal void Run(object packet);
}

/// <inheritdoc/>
public interface INetCommand<in T> : INetCommand
{
    Type INetCommand.PacketType => typeof(T);

    void Execute(T packet);

    void INetCommand.Run(object packet) => Execute((T)packet);
}
