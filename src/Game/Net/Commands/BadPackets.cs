using PlayerStatus = Protocol.Packets.Player.Status;

namespace Game.Net.Commands;

/// <summary>
/// Turns a server packet away when its check finds a fault: one line in the log names the packet and the member, the
/// game keeps what it had, and a bad packet of the match fetches the match afresh, as any drift from the server does.
/// </summary>
public sealed class BadPackets
{
    private const string MatchPackets = "Protocol.Packets.Match";

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private GameStateManager _gameStateManager;

    /// <summary>Runs the check, and reports whether the packet was turned away.</summary>
    public bool Refuse<TPacket>(TPacket packet, IPacketCheck<TPacket>? judge)
    {
        if (judge is null || packet is null)
            return false;

        var check = new PacketCheck();
        judge.Check(check, packet);
        return Refuse(packet, check);
    }

    /// <summary>Reports whether the packet was turned away for the fault that the check found.</summary>
    public bool Refuse(object packet, PacketCheck check)
    {
        if (check.IsSound)
            return false;

        var type = packet.GetType();
        Log.Warning(Channel.Net, $"Bad packet {type.FullName}: {check.Fault}; nothing was changed");
        if (packet is PlayerStatus && IsPlaying)
            Rebuild(isStatusAsked: true);
        else if (type.Namespace?.StartsWith(MatchPackets, StringComparison.Ordinal) == true && IsPlaying)
            Rebuild(isStatusAsked: false);
        return true;
    }

    private bool IsPlaying =>
        !Defines.OFFLINE_MODE
        && _appStateManager.Current == AppState.Game
        && _gameStateManager.Current != GameState.DisposedGame;

    /// <summary>
    /// A status turned away may have been the one that ends the match, after which the server sends nothing more of it:
    /// the rebuild then asks for the status again before it asks for the match.
    /// </summary>
    private void Rebuild(bool isStatusAsked) =>
        _gameStateManager.SwitchToState(GameState.GetReconnectMatchState(isStatusAsked));
}
