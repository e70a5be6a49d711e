/*
 * Pins down the bytes of a packet: its name with a length in front, then a MessagePack map of its
 * members. Expected frames are spelled out with the helpers in Bytes, and AssertWire checks them
 * in both directions. Other tests cover what the reader accepts beyond the writer's own forms, and
 * a round trip of each packet type with random contents.
 */
using Net;
using Protocol.Classes.Match;
using Protocol.Packets;
using Protocol.Packets.Account;
using Protocol.Packets.Match.Actions;
using Protocol.Types;
using Protocol.Wire;
using static Protocol.Tests.Bytes;
using WirePacket = Packet.Packet;

namespace Protocol.Tests;

public sealed class WireFormatTests
{
    [Fact]
    public void AFrameIsTheNameWithItsLengthAndAMap() =>
        AssertWire(new GetInfo(), Frame("Protocol.Packets.GetInfo", [0x81, .. UidEntry]));

    /// <summary>
    /// 258 is 0x0102, so the low byte 02 comes first.
    /// </summary>
    [Fact]
    public void TheServerPutsALittleEndianLengthInFront() =>
        Assert.Equal(Hex("02010000"), Frames.WithLength(new byte[258])[..4]);

    /// <summary>
    /// The values sit on the edges of each form. 128 already takes two bytes after D1, because a
    /// signed byte ends at 127 and the unsigned forms are not written. On the negative side -32 is
    /// the last to fit in a single byte.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(127, "7F")]
    [InlineData(128, "D1 0080")]
    [InlineData(200, "D1 00C8")]
    [InlineData(32768, "D2 00008000")]
    [InlineData(2147483648, "D3 0000000080000000")]
    [InlineData(-5, "FB")]
    [InlineData(-32, "E0")]
    [InlineData(-33, "D0 DF")]
    [InlineData(-129, "D1 FF7F")]
    [InlineData(-32769, "D2 FFFF7FFF")]
    [InlineData(-2147483649, "D3 FFFFFFFF7FFFFFFF")]
    public void IntegersTakeTheShortestSignedForm(long value, string hex) =>
        AssertWire(
            new Packets.Match.GetReport { MatchId = value },
            Frame("Protocol.Packets.Match.GetReport", [0x82, .. UidEntry, .. Entry("MatchId", hex)])
        );

    /// <summary>
    /// Receipt and LotID are left unset and still appear, as nil and 0, while the empty PUId stays
    /// an empty string. The euro sign counts as three bytes, hence A3.
    /// </summary>
    [Fact]
    public void EveryMemberIsWrittenWhetherNullEmptyOrSet() =>
        AssertWire(
            new Packets.Purchase.IOSGet
            {
                Test = true,
                PUId = "",
                Currency = "€",
                Amount = 1.5,
            },
            Frame(
                "Protocol.Packets.Purchase.IOSGet",
                [
                    0x87,
                    .. UidEntry,
                    .. Entry("Receipt", "C0"),
                    .. Entry("Test", "C3"),
                    .. Entry("PUId", "A0"),
                    .. Entry("Currency", "A3 E282AC"),
                    .. Entry("LotID", "00"),
                    .. Entry("Amount", "CB 3FF8000000000000"),
                ]
            )
        );

    /// <summary>
    /// The extension's 16 bytes are the kind (01 for UTC), eight bytes of ticks with the highest
    /// first, and seven zeros. An empty array is 90, distinct from the C0 of null.
    /// </summary>
    [Fact]
    public void ADateIsAnExtensionAndAnEmptyArrayStaysOne() =>
        AssertWire(
            new Packets.Player.Offers { UpdateTime = new(0x0102030405060708, DateTimeKind.Utc), ActiveOffers = [] },
            Frame(
                "Protocol.Packets.Player.Offers",
                [
                    0x83,
                    .. UidEntry,
                    .. Entry("UpdateTime", "D8 28 01 0102030405060708 00000000000000"),
                    .. Entry("ActiveOffers", "90"),
                ]
            )
        );

    /// <summary>
    /// Code and Type both carry 200, the number of the error given to the constructor.
    /// </summary>
    [Fact]
    public void BaseMembersComeFirst() =>
        AssertWire(
            new ErrorPacket(ErrorType.INSUFFICIENT_ITEM),
            Frame(
                "Protocol.Packets.ErrorPacket",
                [
                    0x84,
                    .. UidEntry,
                    .. Entry("Code", "D1 00C8"),
                    .. Entry("ClientPacketUID", "D8 2B" + new string('0', 32)),
                    .. Entry("Type", "D1 00C8"),
                ]
            )
        );

    /// <summary>
    /// The slot's map counts two entries, its own members, with no room for a type.
    /// </summary>
    [Fact]
    public void NestedRecordsOfAnUnmarkedPacketNameNoType() =>
        AssertWire(
            new Market { Slots = [new MarketSlot(7)] },
            Frame(
                "Protocol.Packets.Match.Actions.Market",
                [0x82, .. UidEntry, .. Entry("Slots", "91 82"), .. Entry("FigureId", "07"), .. Entry("IsHold", "C2")]
            )
        );

    /// <summary>
    /// Each count includes the type entry, which comes first: 83 is type, UID and Actions, and 84
    /// is type, Type, Step and Position. The point inside the action names its type too, and its
    /// row -1 is the single byte FF.
    /// </summary>
    [Fact]
    public void EveryMapOfAMarkedPacketNamesItsType() =>
        AssertWire(
            new Send
            {
                Actions =
                [
                    new RemoveChess
                    {
                        Type = ActionType.Remove,
                        Step = 9,
                        Position = new(2, -1),
                    },
                ],
            },
            Frame(
                "Protocol.Packets.Match.Actions.Send",
                [
                    0x83,
                    .. TypeEntry("Protocol.Packets.Match.Actions.Send"),
                    .. UidEntry,
                    .. Entry("Actions", "91 84"),
                    .. TypeEntry("Protocol.Packets.Match.Actions.RemoveChess"),
                    .. Entry("Type", "04"),
                    .. Entry("Step", "09"),
                    .. Entry("Position", "83"),
                    .. TypeEntry("Protocol.Types.Point"),
                    .. Entry("X", "02"),
                    .. Entry("Y", "FF"),
                ]
            )
        );

    [Fact]
    public void ADictionaryIsAPlainMapEvenInAMarkedPacket()
    {
        var frame = PacketSerializer.Pack(new BasicInfo { EffectsParams = new() { ["a"] = 1.5f } });

        // The count 81 covers just the entry "a", so no type entry was added. Hex text is compared
        // because the run of bytes may stand anywhere in the frame.
        Assert.Contains(
            Convert.ToHexString([.. Entry("EffectsParams", "81"), .. Entry("a", "CA 3FC00000")]),
            Convert.ToHexString(frame)
        );
    }

    /// <summary>
    /// Each form holds 200: unsigned in one and eight bytes, signed in eight, and as a float and a
    /// double. The writer would choose D1 00C8.
    /// </summary>
    [Theory]
    [InlineData("CC C8")]
    [InlineData("CF 00000000000000C8")]
    [InlineData("D3 00000000000000C8")]
    [InlineData("CA 43480000")]
    [InlineData("CB 4069000000000000")]
    public void AnyNumberFormIsRead(string hex)
    {
        var frame = Frame("Protocol.Packets.Account.SetTimeZone", [0x81, .. Entry("TimeOffset", hex)]);

        Assert.Equal(200, Assert.IsType<SetTimeZone>(PacketSerializer.UnpackWithError(frame)).TimeOffset);
    }

    [Fact]
    public void UnknownKeysAreIgnoredAndMissingOnesKeepTheirDefaults()
    {
        // The unknown key holds an array of a map and a nil. The reader has to skip all of it, or
        // it would look for Match in the wrong place.
        var frame = Frame(
            "Protocol.Packets.BasicInfo",
            [0x82, .. Entry("Novelty", "92 81 A161 01 C0"), .. Entry("Match", "81"), .. Entry("GridSize", "08")]
        );

        var match = Assert.IsType<BasicInfo>(PacketSerializer.UnpackWithError(frame)).Match;

        // Only GridSize was sent; 30 and 1000 are the defaults of the match record.
        Assert.Equal((8, 30, 1000), (match.GridSize, match.BattleTime, match.HeroHp));
    }

    [Fact]
    public void EveryPacketTypeRoundTripsWithRandomContents()
    {
        var random = new RandomRecords(seed: 1);
        foreach (var type in PacketSerializer.PacketTypes.SelectMany(type => Enumerable.Repeat(type, 10)))
        {
            var packet = random.Packet(type);
            var frame = PacketSerializer.Pack(packet);

            var decoded = PacketSerializer.UnpackWithError(frame);

            Assert.IsType(type, decoded);
            Assert.Equivalent(packet, decoded, strict: true);
            // Packing again catches what a comparison of values may overlook, such as the kind of
            // a DateTime, which its equality ignores.
            Assert.Equal(frame, PacketSerializer.Pack(decoded));
        }
    }

    private static void AssertWire(WirePacket packet, byte[] expected)
    {
        // Replaces the packet's own UID with the one that UidEntry spells out.
        packet.UID = Uid;
        Assert.Equal(expected, PacketSerializer.Pack(packet));
        // Decodes the hand-made bytes, not the encoder's output, so reading and writing are
        // checked independently.
        Assert.Equivalent(packet, PacketSerializer.UnpackWithError(expected), strict: true);
    }
}
