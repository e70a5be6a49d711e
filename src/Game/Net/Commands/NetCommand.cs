namespace Game.Net.Commands;

/// <summary>A command that works mainly on one object of the context.</summary>
public abstract class NetCommand<TPacket, TTarget> : INetCommand<TPacket>
{
    [Inject]
    protected TTarget Target { get; private set; }

    public abstract void Execute(TPacket packet);
}

/// <summary>A command that only hands its packet to the manager that owns that part of the game.</summary>
public abstract class Forward<TPacket, TTarget>(Action<TTarget, TPacket> deliver) : NetCommand<TPacket, TTarget>
{
    public sealed override void Execute(TPacket packet) => deliver(Target, packet);
}

/// <summary>Hands a packet about the players of a match to the match manager, and drops it while there is no match.</summary>
public abstract class ForwardInMatch<TPacket>(Action<MatchManager, TPacket> deliver) : NetCommand<TPacket, MatchManager>
{
    public sealed override void Execute(TPacket packet)
    {
        if (Target.HasMatch)
            deliver(Target, packet);
    }
}
