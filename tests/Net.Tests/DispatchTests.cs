/*
 * Checks where a received packet goes: to the commands registered for its type, to subscribers of
 * its key, or, for an error, to the command of the request that caused it. Tests register small
 * commands that write their own class name to the rig's events, deliver packets and compare the
 * order of the names. Errors are matched through the id of the sent request, which the request
 * side remembers together with its key.
 */
using Injection;
using Protocol.Packets;
using Protocol.Packets.Match;
using Protocol.Types;

namespace Net.Tests;

public sealed class DispatchTests
{
    [Fact]
    public void CommandsRegisteredTogetherRunInReverseAndLaterOnesAfterThem()
    {
        using var rig = NetRig.Connected();
        // The first two are added before any packet arrives and run in reverse, Second then First.
        // Third is added after a delivery and runs behind them. Once the commands are removed, the
        // third packet is still received but runs nothing.
        rig.Listener.Add<First>();
        rig.Listener.Add<Second>();
        rig.Deliver(NetRig.Message(new ChatMessage()));

        rig.Listener.Add<Third>();
        rig.Deliver(NetRig.Message(new ChatMessage()));
        rig.Listener.Remove<ChatMessage>();
        rig.Deliver(NetRig.Message(new ChatMessage()));

        Assert.Equal(["Second", "First", "Second", "First", "Third"], rig.Events);
        Assert.Equal(3, rig.Received.Count);
    }

    [Fact]
    public void RemovingByKeyDropsEveryCommandOfTheKeyWhicheverIsNamed()
    {
        using var rig = NetRig.Connected();
        const string key = "protocol.Packets.Match.ChatMessage";
        rig.Listener.Add<First>();
        rig.Listener.Add<Second>();

        // Naming First removes Second as well, because the key and not the type argument decides
        // what goes.
        rig.Listener.Remove<First>(key);
        rig.Deliver(NetRig.Message(new ChatMessage()));

        Assert.False(rig.Listener.Has(key));
        Assert.Empty(rig.Events);
    }

    [Fact]
    public void ARecordOfTheWrongTypeSkipsTheCommandsButNotTheSubscriber()
    {
        using var rig = NetRig.Connected();
        rig.Listener.Add<First>();
        rig.Listener.Subscribe("protocol.Packets.Match.ChatMessage").RECEIVE.Add((_, _) => rig.Events.Add("heard"));

        // Sends a Win under the chat message's key: the command, which expects a ChatMessage, is
        // passed over, while the subscriber hears any record.
        rig.Listener.Invoke("protocol.Packets.Match.ChatMessage", new Win());

        Assert.Equal(["heard"], rig.Events);
    }

    [Fact]
    public void AnErrorGoesToTheCommandOfItsRequestOrElseToTheDisplay()
    {
        using var rig = NetRig.Connected();
        rig.ErrorListener.Add<Refused, Search>();
        rig.Requests.SearchMatch();
        rig.Requests.GetMatch();

        // The first refusal answers the search and runs its command, so it is not displayed. The
        // other three have no command, and only two of them lead to a display. None of the four
        // counts as a received packet.
        rig.Deliver(
            Refusal(rig.Fake.Sent[0].UID, ErrorType.UNKNOWN),
            Refusal(rig.Fake.Sent[1].UID, ErrorType.MATCH_NOT_FOUND),
            Refusal(rig.Fake.Sent[1].UID, ErrorType.MATCH_CHESS_HOLD),
            Refusal(Guid.NewGuid(), ErrorType.TEXT_CAPS)
        );

        Assert.Equal(["Refused", "shown 100", "shown 1002"], rig.Events);
        Assert.Empty(rig.Received);
    }

    [Fact]
    public void EveryRequestIsRememberedHoweverManyFollowIt()
    {
        using var rig = NetRig.Connected();
        rig.Requests.SendActions([]);
        // Puts 5000 requests behind the first one, which must still be found by its id below.
        for (var i = 0; i < 5000; i++)
            rig.Requests.SearchMatch();

        string KeyOf(Guid request) => rig.Requests.GetKeyBy(request, typeof(ErrorPacket));

        Assert.Equal("protocol.Packets.Match.Actions.Send", KeyOf(rig.Fake.Sent[0].UID));
        Assert.Equal("protocol.Packets.Match.Search", KeyOf(rig.Fake.Sent[^1].UID));
        // An id that was never sent falls back to the key of the packet type passed in.
        Assert.Equal("protocol.Packets.ErrorPacket", KeyOf(Guid.NewGuid()));
    }

    [Fact]
    public void ARequestLeavesNoTraceWhileSendingIsOff()
    {
        using var rig = NetRig.Connected();
        // Listens for the sent signal too, so the test shows that a switched-off request neither
        // reaches the socket nor announces itself.
        rig.Requests.PACKET_SENDED.Add(_ => rig.Events.Add("sent"));
        rig.Requests.IsNeedToSendData = false;

        rig.Requests.SearchMatch();

        Assert.Empty(rig.Fake.Sent);
        Assert.Empty(rig.Events);
    }

    /// <summary>
    /// ClientPacketUID ties the error to the request it answers.
    /// </summary>
    private static byte[] Refusal(Guid request, ErrorType code) =>
        NetRig.Message(new ErrorPacket(code) { ClientPacketUID = request });

    private abstract class Noting<T> : INetCommand<T>
    {
        /// <summary>
        /// Filled by injection when the command is created, so a command writes to the same rig
        /// that the test reads.
        /// </summary>
        [Inject]
        private NetRig _rig;

        /// <summary>
        /// GetType gives the concrete class, so the empty classes below each leave their own name.
        /// </summary>
        public void Execute(T packet) => _rig.Events.Add(GetType().Name);
    }

    private sealed class First : Noting<ChatMessage>;

    private sealed class Second : Noting<ChatMessage>;

    private sealed class Third : Noting<ChatMessage>;

    private sealed class Refused : Noting<ErrorPacket>;
}
