/*
 * Runs the network objects over a real socket against LoopbackPeer, with silence measured on the
 * rig's fake clock. Tick with seconds moves that clock, while TickUntil waits for real traffic
 * without moving it. The steps bracket two limits: a low notice between 2.9 and 3.1 seconds of
 * silence, and a TimeoutException between 9.9 and 10.1. xUnit makes a new instance, and so a new
 * peer and rig, for each test.
 */
using Protocol.Packets.Match;
using Protocol.Types;

namespace Net.Tests;

public sealed class WebSocketTests : IDisposable
{
    private readonly LoopbackPeer _peer = new();
    private readonly NetRig _rig = new(new WebSocketFactory().Create);

    public void Dispose()
    {
        _rig.Dispose();
        _peer.Dispose();
    }

    [Fact]
    public void AnIdleConnectionOutlivesTheSilenceLimitWithoutANotice()
    {
        Connect();

        // Four steps of 2.9 make 11.6 seconds, past the limit for a loss, but each stays under
        // that for a notice. Waiting for Silence to return to zero lets the peer's answer arrive
        // before the next step.
        for (var i = 0; i < 4; i++)
        {
            _rig.Tick(seconds: 2.9);
            _rig.TickUntil(() => _rig.Socket?.Silence == TimeSpan.Zero);
        }

        Exchange();
        Assert.Equal(["connected"], _rig.Events);
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void AFrozenPeerIsLowThenLostAndCanBeReconnected()
    {
        Connect();
        _peer.Frozen = true;
        _rig.Tick(seconds: 3.1);
        Assert.Equal(["connected", "low"], _rig.Events);

        _peer.Frozen = false;
        Exchange();
        _peer.Frozen = true;
        _rig.Tick(seconds: 9.9);
        Assert.Equal(["connected", "low", "recovered", "low"], _rig.Events);
        Assert.Empty(_rig.Errors);

        // Brings the silence to 10.1 seconds.
        _rig.Tick(seconds: 0.2);
        Assert.IsType<TimeoutException>(Assert.Single(_rig.Errors));
        Assert.False(_rig.Connection.Connected);

        _peer.Frozen = false;
        _rig.Connection.PrepareForReconnection();
        Connect();
        Exchange();
    }

    [Fact]
    public void AMessageThatTricklesInLongerThanTheSilenceLimitIsSilence()
    {
        Connect();

        // Silence returns to zero each second, yet at most 12 of the message's 1000 bytes arrive,
        // and the connection must still time out. The loop ends early once an error is noted.
        for (var second = 0; second < 12 && _rig.Errors.Count == 0; second++)
        {
            _peer.Trickle();
            _rig.TickUntil(() => _rig.Socket?.Silence == TimeSpan.Zero);
            _rig.Tick(seconds: 1);
        }

        Assert.IsType<TimeoutException>(Assert.Single(_rig.Errors));
        Assert.False(_rig.Connection.Connected);
    }

    [Fact]
    public void ACleanCloseByTheServerIsAnError()
    {
        Connect();
        Exchange();

        _peer.CloseCleanly();

        _rig.TickUntil(() => _rig.Errors.Count > 0);
        Assert.Equal("The server closed the connection", Assert.Single(_rig.Errors).Message);
    }

    [Fact]
    public void ARefusedConnectionIsReportedOnce()
    {
        // The port is read first, because a stopped listener no longer offers its endpoint.
        var port = _peer.Port;
        _peer.Dispose();

        _rig.Connection.Connect("127.0.0.1", port);

        _rig.TickUntil(() => _rig.Errors.Count > 0);
        // Time well past the silence limit must not add a timeout to the refusal.
        _rig.Tick(seconds: 30);
        Assert.Single(_rig.Errors);
    }

    private void Connect()
    {
        // Without this, a "connected" from an earlier connection would end the wait at once.
        _rig.Events.Clear();
        _rig.Connection.Connect("127.0.0.1", _peer.Port);
        _rig.TickUntil(() => _rig.Events.Contains("connected"));
    }

    private void Exchange()
    {
        _rig.Received.Clear();
        _rig.Requests.SendMessage("hi", MessageType.Normal);
        _rig.TickUntil(() => _rig.Received.Count > 0);
        Assert.Equal(100_000, Assert.IsType<ChatMessage>(Assert.Single(_rig.Received)).Text.Length);
    }
}
