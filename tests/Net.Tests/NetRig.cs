/*
 * Wires the connection, listener, error listener and request manager into one context and plays
 * the timer, error display and socket factory for them. Fake time moves only through Tick, which
 * advances the clock and then fires TICK; what the objects report collects in Events, Errors and
 * Received. The constructor resets FrameLoop and MVC.Log through static calls, so rigs in parallel
 * tests would disturb each other, and the assembly attribute turns parallel runs off.
 */
using Context;
using Core;
using Engine;
using Microsoft.Extensions.Time.Testing;
using MVC.Initializations;
using Packet;
using Protocol.Packets;
using Protocol.Wire;
using ITimer = Managers.ITimer;

[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Net.Tests;

/// <summary>The network objects in a context of their own, on a fake clock, noting all that they report.</summary>
internal sealed class NetRig : ITimer, IErrorDisplay, ISocketFactory, IDisposable
{
    private readonly Context.Context _context = new();
    private readonly Func<ISocket> _createSocket;

    public NetRig(Func<ISocket>? createSocket = null)
    {
        FrameLoop.Reset(Clock);
        MVC.Log.Reset();
        _createSocket = createSocket ?? (() => new FakeSocket());

        // The handlers are added before Initialize, so a signal raised during start-up is noted
        // too.
        Connection.CONNECTED.Add(() => Events.Add("connected"));
        Connection.LOW_CONNECTION.Add(isLow => Events.Add(isLow ? "low" : "recovered"));
        Connection.CLOSE.Add(planned => Events.Add(planned ? "planned close" : "close"));
        Connection.ERROR.Add(Errors.Add);
        Listener.RECEIVE.Add((_, packet, _) => Received.Add(packet));

        _context.Injector.Map<ITimer>().ToValue(this);
        _context.Injector.Map<IErrorDisplay>().ToValue(this);
        _context.Injector.Map<ISocketFactory>().ToValue(this);
        _context.Injector.Map<NetRig>().ToValue(this);
        _context.Install(new InitializeProcessor(), new Link(Connection), new Link(Listener));
        _context.Install(new Link(ErrorListener), new Link(Requests));
        _context.Initialize();
    }

    public FakeTimeProvider Clock { get; } = new();
    public NetConnection Connection { get; } = new() { IsNeedToProcessPackets = true };
    public NetListener Listener { get; } = new();
    public ErrorListener ErrorListener { get; } = new();
    public ServerRequestManager Requests { get; } = new();

    public List<string> Events { get; } = [];
    public List<Exception> Errors { get; } = [];
    public List<object> Received { get; } = [];

    public ISocket? Socket { get; private set; }
    /// <summary>
    /// Fails the test when the rig was given another kind of socket or none has been created yet.
    /// </summary>
    public FakeSocket Fake => Assert.IsType<FakeSocket>(Socket);

    public OneListener TICK { get; } = new();
    public OneListener POST_TICK { get; } = new();
    public OneListener ONE_SECOND_TICK { get; } = new();

    /// <summary>
    /// FakeSocket.Open does nothing, so IsOpen is set by hand and a tick lets the connection see
    /// it. Clearing Events spares tests the "connected" entry.
    /// </summary>
    public static NetRig Connected()
    {
        var rig = new NetRig();
        rig.Connection.Connect("localhost", 1);
        rig.Fake.IsOpen = true;
        rig.Tick();
        rig.Events.Clear();
        return rig;
    }

    public static byte[] Message(ServerPacket packet) => Frames.WithLength(PacketSerializer.Pack(packet));

    public void Tick(double seconds = 0)
    {
        // The clock moves first, so handlers of the tick see the new time. With zero seconds they
        // run without time passing.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        TICK.Invoke();
    }

    public void TickUntil(Func<bool> condition)
    {
        // Waits up to 30 real seconds while the fake clock stands still, so slow network traffic
        // cannot trip a silence limit.
        var met = SpinWait.SpinUntil(
            () =>
            {
                Tick();
                return condition();
            },
            TimeSpan.FromSeconds(30)
        );
        Assert.True(met);
    }

    public void Deliver(params byte[][] messages)
    {
        // All messages are queued before the single tick, so they are waiting together when it
        // runs.
        foreach (var message in messages)
            Fake.Incoming.Enqueue(message);
        Tick();
    }

    public ISocket Create() => Socket = _createSocket();

    public void Show(ErrorPacket error) => Events.Add($"shown {error.Code}");

    public void Dispose() => _context.Dispose();
}
