/*
 * Tests what packet logging shows: the text of the send and receive loggers, the entries in
 * PacketLogs.Collection, and the JSON form of actions. Using a logger also adds an entry to that
 * static collection, which outlives a test, so each test that reads it first clears or overfills
 * it.
 */
using System.Text.Json;
using Game;
using Game.Net;
using Net.Logs;
using Protocol.Packets.Account;
using Protocol.Packets.Match.Actions;
using Protocol.Types;
using Protocol.Wire;
using Action = Protocol.Packets.Match.Actions.Action;

namespace Net.Tests;

public sealed class PacketLogTests
{
    private const string Key = "open-sesame";

    [Fact]
    public void NeitherTheTextNorTheInspectorShowsALoginKey()
    {
        // The pattern at the end demands exactly two entries, so leftovers of other tests must go.
        PacketLogs.Clear();
        var frame = PacketSerializer.Pack(new AuthInfo { AuthKey = Key });

        var sent = new SendPacketLogger(new PlayerAuth { AuthKey = Key }).GetLog(default);
        var received = new ReceivePacketLogger("protocol.Packets.Account.AuthInfo", frame).GetLog(default);
        // Without its last byte the frame cannot be parsed. That yields a text but no entry in the
        // collection.
        var damaged = new ReceivePacketLogger("protocol.Packets.Account.AuthInfo", frame[..^1]).GetLog(default);

        Assert.StartsWith("[SEND] Protocol.Packets.Account.PlayerAuth\n{\"UID\":", sent);
        Assert.StartsWith("[Packet] protocol.Packets.Account.AuthInfo\n{", received);
        Assert.StartsWith("[Packet] Can`t parsed ", damaged);
        Assert.DoesNotContain(Key, sent + received + damaged);
        // Checks order and count as well as the masks; the keys have lost the "Protocol.Packets."
        // prefix.
        Assert.True(
            PacketLogs.Collection
                is [
                    { key: "Account.PlayerAuth", io: PacketLogIO.Out, value: PlayerAuth { AuthKey: Secrets.kMask } },
                    { key: "Account.AuthInfo", io: PacketLogIO.In, value: AuthInfo { AuthKey: Secrets.kMask } },
                ]
        );
    }

    [Fact]
    public void TheInspectorKeepsTheLastFiftyPackets()
    {
        // Sixty pushes against a limit of fifty drop 1 to 10 and keep 11 to 60, oldest first. They
        // also push out whatever was there before, so no Clear is needed.
        for (var i = 1; i <= 60; i++)
            PacketLogs.Push($"{i}", new Disconnect(), PacketLogIO.In, default);

        Assert.Equal(Enumerable.Range(11, 50).Select(i => $"{i}"), PacketLogs.Collection.Select(entry => entry.key));
    }

    [Fact]
    public void LoggedActionsAreReadBackAsTheirOwnKinds()
    {
        var echo = new Info
        {
            Actions =
            [
                new BuyChess
                {
                    Type = ActionType.BuyForMerge,
                    ID = 4,
                    Position = new(1, -1),
                },
                new RemoveChess { Type = ActionType.RemoveForMerge, Position = new(2, 0) },
                new MergeChess { Type = ActionType.Merge, Level = 2 },
                new RollMarket { Type = ActionType.RollMarket, Step = 7 },
            ],
        };

        var read = JsonSerializer.Deserialize<Info>(PacketJson.Write(echo), ActionTypeConverter.Settings);

        Assert.NotNull(read);
        // Comparing packed bytes covers the members as they go on the wire, without needing
        // equality on the action classes.
        Assert.Equal(PacketSerializer.Pack(echo), PacketSerializer.Pack(read));
    }

    [Fact]
    public void AnActionsTypeIsANameOrANumberAsText()
    {
        static Action? Read(string json) => JsonSerializer.Deserialize<Action>(json, ActionTypeConverter.Settings);

        // The text "3" selects MoveChess just as its name would.
        Assert.IsType<MoveChess>(Read("""{"Type":"3"}"""));
        Assert.Equal(4, Read("""{"Type":"None","Step":4}""")?.Step);
        // A missing type, a bare JSON number and an unknown name are each refused with a
        // JsonException, not read as some default action.
        Assert.All(
            ["{}", """{"Type":3}""", """{"Type":"Fly"}"""],
            json => Assert.Throws<JsonException>(() => Read(json))
        );
    }
}
