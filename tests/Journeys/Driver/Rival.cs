/*
 * Logs a second account in over its own server session, without a game client, then hooks the
 * game's Wire so that a Search from the player makes this account search too. Server messages are
 * unpacked into one list, from which the constructor takes its login answer.
 */
using LocalServer;
using Net;
using Packet;
using Protocol.Packets.Account;
using Protocol.Packets.Match;
using Protocol.Wire;

namespace Journeys.Driver;

/// <summary>A second person, who speaks the bare protocol and searches for a match whenever the player does.</summary>
public sealed class Rival : IClientChannel
{
    private readonly Session _session;

    public Rival(Journey game)
    {
        _session = game.Server.Connect(this);
        Send(new Android { DeviceId = "rival" });
        // Read straight after Send, so the server must have answered within Receive.
        var login = Assert.IsType<AuthInfo>(Replies[^1]);
        Send(
            new PlayerAuth
            {
                PlayerId = login.PlayerID,
                AuthTS = login.AuthTS,
                AuthKey = login.AuthKey,
            }
        );
        // Takes the place of any earlier hook. The rival's search reaches the server first,
        // because the player's is queued only once this returns.
        game.Wire.OnRequest = request =>
        {
            if (request is Search)
                Send(new Search());
            return request;
        };
    }

    public List<ServerPacket> Replies { get; } = [];

    public void Send(ClientPacket request) => _session.Receive(PacketSerializer.Pack(request));

    void IClientChannel.Send(byte[] message) =>
        Replies.Add((ServerPacket)PacketSerializer.UnpackWithError(message[Frames.kPrefixSize..]));

    void IClientChannel.Close() { }
}
