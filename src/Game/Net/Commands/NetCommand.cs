namespace Game.Net.Commands;

/// <summary>
/// A command that works mainly on one object of the context. A target that checks the packet (<see cref="IPacketCheck{T}"/>)
/// sees it only when the check finds nothing wrong.
/// </summary>
public abstract class NetCommand<TPacket, TTarget> : INetCommand<TPacket>
{
    [Inject]
    protected TTarget Target { get; private set; }

    [Inject]
    private BadPackets _badPackets;

    public abstract void Execute(TPacket packet);

    /// <summary>Whether the packet was turned away, by the target's check and then by any of the others given.</summary>
    protected bool IsBad(TPacket packet, params ReadOnlySpan<IPacketCheck<TPacket>?> others)
    {
        if (_badPackets.Refuse(packet, Target as IPacketCheck<TPacket>))
            return true;
        foreach (var judge in others)
        {
            if (_badPackets.Refuse(packet, judge))
                return true;
        }
        return false;
    }
}

/// <summary>A command that only hands its packet to the manager that owns that part of the game.</summary>
public abstract class Forward<TPacket, TTarget>(Action<TTarget, TPacket> deliver) : NetCommand<TPacket, TTarget>
{
    public sealed override void Execute(TPacket packet)
    {
        if (!IsBad(packet))
            deliver(Target, packet);
    }
}

/// <summary>Hands a packet about the players of a match to the match manager, and drops it while there is no match.</summary>
public abstract class ForwardInMatch<TPacket>(Action<MatchManager, TPacket> deliver) : NetCommand<TPacket, MatchManager>
{
    public sealed override void Execute(TPacket packet)
    {
        if (Target.HasMatch && !IsBad(packet))
            deliver(Target, packet);
    }
}
