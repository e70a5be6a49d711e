/*
 * Checks how a connection turns received bytes into packets, holds requests back, and decides that
 * the other side has gone silent. NetRig stands in for the surroundings: tests deliver bytes, open
 * or close its fake socket and advance time with Tick, then read the received packets, errors,
 * events and sent requests. Time moves only as far as a test says, so the limits of 10 and 20
 * seconds are checked without waiting.
 */
using System.Runtime.Serialization;
using Protocol.Packets.Match;
using Protocol.Wire;
using Utils;

namespace Net.Tests;

public sealed class ConnectionTests
{
    private static readonly byte[] One = NetRig.Message(new ChatMessage { Text = "one" });
    private static readonly byte[] Two = NetRig.Message(new ChatMessage { Text = "two" });

    [Fact]
    public void FramesSplitOrJoinedAtAnyByteDecodeAlike()
    {
        using var rig = NetRig.Connected();
        byte[] stream = [.. One, .. Two];

        // Both ends are included, so one half is empty at the first and the last cut.
        for (var cut = 0; cut <= stream.Length; cut++)
            rig.Deliver(stream[..cut], stream[cut..]);
        rig.Deliver([.. stream.Chunk(1)]);

        // There are Length + 1 cuts and one delivery byte by byte, hence Length + 2 pairs.
        Assert.Equal(
            Enumerable.Repeat<string[]>(["one", "two"], stream.Length + 2).SelectMany(pair => pair),
            Texts(rig)
        );
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// The first frame has a valid length but contents that cannot be decoded; the second has no
    /// contents at all. Either costs one error and only itself, since its length still tells where
    /// the next frame begins.
    /// </summary>
    [Theory]
    [InlineData("0100000058 80", typeof(SerializationException))]
    [InlineData("", typeof(InvalidDataException))]
    public void AFrameBehindADroppedOneIsStillDecoded(string badFrame, Type reported)
    {
        using var rig = NetRig.Connected();

        rig.Deliver([.. One, .. Frames.WithLength(Convert.FromHexString(badFrame.Replace(" ", ""))), .. Two]);

        Assert.Equal(["one", "two"], Texts(rig));
        Assert.IsType(reported, Assert.Single(rig.Errors));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AnImpossibleLengthDropsTheBuffer(int length)
    {
        using var rig = NetRig.Connected();

        // With an impossible length the start of the next frame is unknown, so the message behind
        // it in the same delivery is lost too. The next delivery is read from a clean start.
        rig.Deliver([.. BitConverter.GetBytes(length), .. One], Two);

        Assert.Equal(["two"], Texts(rig));
        Assert.IsType<InvalidDataException>(Assert.Single(rig.Errors));
    }

    [Fact]
    public void NothingOfAnEarlierSocketReachesANewOne()
    {
        using var rig = NetRig.Connected();
        // Leaves an unfinished frame in the buffer. If it survived the reconnection, the next
        // message would be taken for its remainder.
        rig.Deliver(One[..10]);
        rig.Connection.PrepareForReconnection();
        rig.Requests.SearchMatch();

        rig.Connection.Connect("localhost", 1);
        // Neither this request, made before the new socket opened, nor the one made between the
        // sockets may be sent later.
        rig.Requests.SearchCancel();
        rig.Fake.IsOpen = true;
        rig.Deliver(Two);
        rig.Tick();

        Assert.Equal(["planned close", "connected"], rig.Events);
        Assert.Equal(["two"], Texts(rig));
        Assert.Empty(rig.Fake.Sent);
    }

    [Fact]
    public void RequestsWaitInOrderWhileTheSocketIsBrieflyNotOpen()
    {
        using var rig = NetRig.Connected();
        rig.Fake.IsOpen = false;
        rig.Requests.SearchMatch();

        rig.Fake.IsOpen = true;
        // Sending once the socket is open again also sends the waiting request, and sends it
        // first.
        rig.Requests.SearchCancel();

        Assert.True(rig.Fake.Sent is [Search, CancelSearch]);
    }

    [Fact]
    public void PacketsWaitUntilTheGameIsReadyForThem()
    {
        using var rig = NetRig.Connected();
        rig.Connection.IsNeedToProcessPackets = false;
        rig.Deliver(One, Two);
        Assert.Empty(rig.Received);

        rig.Connection.IsNeedToProcessPackets = true;
        rig.Tick();

        Assert.Equal(["one", "two"], Texts(rig));
    }

    [Fact]
    public void ASocketThatNeverOpensTimesOutAfterTwentySeconds()
    {
        using var rig = new NetRig();
        rig.Connection.Connect("localhost", 1);

        rig.Tick(seconds: 19.9);
        Assert.Empty(rig.Errors);
        rig.Tick(seconds: 0.2);
        // 19.9 + 0.2 seconds passes the limit of 20. The further 30 seconds must not report the
        // timeout again.
        rig.Tick(seconds: 30);

        Assert.Equal("Connection timeout", Assert.Single(rig.Errors).Message);
    }

    [Fact]
    public void PongsKeepAnIdleConnectionButNotAWaitForAReply()
    {
        using var rig = NetRig.Connected();
        rig.Tick(seconds: 60);
        Assert.Empty(rig.Errors);

        var waiting = new Lifetime();
        rig.Connection.AwaitReplies(waiting);
        rig.Tick(seconds: 9);
        rig.Deliver(One);
        // The message that arrived after 9 seconds restarts the count, so 9.9 seconds of silence
        // only warn, and the 0.1 below completes the 10 that end the connection.
        rig.Tick(seconds: 9.9);
        Assert.Equal(["low", "recovered", "low"], rig.Events);
        Assert.Empty(rig.Errors);

        rig.Tick(seconds: 0.1);

        Assert.Equal("No message for 10 seconds", Assert.Single(rig.Errors).Message);
        Assert.False(rig.Connection.Connected);
    }

    [Fact]
    public void AWaitThatEndsLeavesTheSilenceToThePongs()
    {
        using var rig = NetRig.Connected();
        var waiting = new Lifetime();
        rig.Connection.AwaitReplies(waiting);
        rig.Tick(seconds: 5);

        // Ending the lifetime lifts the 10 second limit, so a further minute without a message
        // brings no error.
        waiting.Terminate();
        rig.Tick(seconds: 60);

        Assert.Equal(["low", "recovered"], rig.Events);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// The cast makes a test fail if anything but a chat message was received.
    /// </summary>
    private static IEnumerable<string> Texts(NetRig rig) => rig.Received.Cast<ChatMessage>().Select(line => line.Text);
}
