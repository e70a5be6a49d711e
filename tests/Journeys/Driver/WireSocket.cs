/*
 * Carries packets between the game and a server session through two lanes, one for each direction.
 * Both ends unpack and repack what they send, so the Wire's hooks can record, change or swallow
 * it. Nothing runs by itself: queued requests move only when the game sends or polls, and replies
 * wait in their lane until a poll takes them.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using LocalServer;
using Net;
using Packet;
using Protocol.Wire;

namespace Journeys.Driver;

/// <summary>One connection over the <see cref="Wire"/>: the game's socket at one end, the server's channel at the other.</summary>
internal sealed class WireSocket(Wire wire, GameServer server) : ISocket, IClientChannel
{
    private readonly Lane _toServer = new(wire.Roughness);
    private readonly Lane _toGame = new(wire.Roughness);
    private Session? _session;
    private TimeSpan _lastSignOfLife = Time.Elapsed;

    public bool IsOpen => _session is not null && Failure is null;
    public Exception? Failure { get; private set; }

    public TimeSpan Silence
    {
        // Each read while not frozen moves the mark to now and gives zero. Once frozen, the time
        // counts from the last such read; a stall does not count.
        get
        {
            if (!wire.IsFrozen)
                _lastSignOfLife = Time.Elapsed;
            return Time.Elapsed - _lastSignOfLife;
        }
    }

    public void Open(Uri address)
    {
        if (wire.IsDown || address.Port != Journey.ServerAddress.Port)
            Fail("Connection refused");
        else
            _session = server.Connect(this);
    }

    public void Send(byte[] message)
    {
        var request = (ClientPacket)PacketSerializer.UnpackWithError(message);
        // Recorded before the hook, so swallowed requests are listed too.
        wire.Requests.Add(request);
        if (wire.OnRequest(request) is { } passed)
            _toServer.Enqueue(PacketSerializer.Pack(passed));
        PassRequests();
    }

    public bool TryReceive([NotNullWhen(true)] out byte[]? message)
    {
        PassRequests();
        message = null;
        return !wire.IsFrozen && !wire.IsStalled && _toGame.TryDequeueBytes(out message);
    }

    public void Deliver(ServerPacket packet)
    {
        wire.Replies.Add(packet);
        // The length is added after the hook, so a frame that the hook resized still carries a
        // matching one.
        _toGame.Enqueue(Frames.WithLength(wire.OnReplyFrame(PacketSerializer.Pack(packet))));
    }

    public void Fail(string reason)
    {
        // The first reason stays.
        Failure ??= new IOException(reason);
        Dispose();
    }

    public void Dispose()
    {
        // The field is emptied before Close, so a nested Dispose finds no session to close again.
        var session = _session;
        _session = null;
        session?.Close();
    }

    void IClientChannel.Send(byte[] message)
    {
        var reply = (ServerPacket)PacketSerializer.UnpackWithError(message[Frames.kPrefixSize..]);
        if (wire.OnReply(reply) is { } passed)
            Deliver(passed);
    }

    void IClientChannel.Close() => Failure ??= new IOException("The server closed the connection");

    /// <summary>Client and server share the process, as a client on the server's own machine.</summary>
    bool IClientChannel.IsLoopback => true;

    private void PassRequests()
    {
        // Requests held back by a freeze or stall keep their order and pass at the next send or
        // poll; without a session they are dropped.
        while (!wire.IsFrozen && !wire.IsStalled && _toServer.TryDequeue(out byte[]? message))
        {
            long start = Stopwatch.GetTimestamp();
            _session?.Receive(message);
            wire.ServerTime += Stopwatch.GetElapsedTime(start);
        }
    }
}
