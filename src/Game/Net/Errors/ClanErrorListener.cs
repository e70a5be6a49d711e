/*
 * Registers ErrorClanCommand with the error listener for each clan request listed, so that its
 * refusal goes to that command. A clan request left out gets no explanation through this class.
 */
using ClanPackets = Protocol.Packets.Clan;

namespace Game.Net;

/// <summary>Names the clan requests whose refusals are explained in words.</summary>
public sealed class ClanErrorListener : IInitialize
{
    [Inject]
    private ErrorListener _listener;

    public override void Initialize()
    {
        base.Initialize();
        _listener.Add<ErrorClanCommand, ClanPackets.Get>();
        _listener.Add<ErrorClanCommand, ClanPackets.Create>();
        _listener.Add<ErrorClanCommand, ClanPackets.Member.Join>();
        _listener.Add<ErrorClanCommand, ClanPackets.Member.Leave>();
        _listener.Add<ErrorClanCommand, ClanPackets.Member.Promote>();
        _listener.Add<ErrorClanCommand, ClanPackets.Member.Demote>();
        _listener.Add<ErrorClanCommand, ClanPackets.Update>();
    }

    /// <summary>
    /// The registrations stay with the listener; nothing is taken back here.
    /// </summary>
    public override void Dispose() { }
}
