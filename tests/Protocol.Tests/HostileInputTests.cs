/*
 * Feeds PacketSerializer damaged, oversized and misleading frames. UnpackWithError has to answer
 * with a packet or a SerializationException, at a bounded cost in memory, stack and error text,
 * and without showing a login key. UnpackSafely is the lenient second try, which keeps readable
 * fields or gives null. Most frames are spelled out with the helpers in Bytes, and the rest are
 * packed from real packets and then damaged.
 */
using System.Runtime.Serialization;
using Net;
using Protocol.Packets.Account;
using Protocol.Wire;
using static Protocol.Tests.Bytes;

namespace Protocol.Tests;

public sealed class HostileInputTests
{
    private const string Key = "open-sesame";

    [Fact]
    public void MutatedAndRandomFramesGiveAPacketOrAParseError()
    {
        var records = new RandomRecords(seed: 2);
        var random = new Random(2);
        for (var i = 0; i < 4000; i++)
        {
            var frame = PacketSerializer.Pack(records.AnyPacket());
            // Of every ten frames one becomes noise, one is cut short, possibly to nothing, and
            // eight have a single byte overwritten.
            if (i % 10 == 0)
                random.NextBytes(frame);
            else if (i % 10 == 1)
                frame = frame[..random.Next(frame.Length)];
            else
                frame[random.Next(frame.Length)] = (byte)random.Next(256);

            if (Record.Exception(() => PacketSerializer.UnpackWithError(frame)) is not { } failure)
                continue;
            Assert.IsType<SerializationException>(failure);
            // Lenient decoding is tried on the first three of every fifty, which covers one frame
            // of each kind of damage, if strict decoding failed. An exception from it would fail
            // the test.
            if (i % 50 < 3)
                PacketSerializer.UnpackSafely(frame);
        }
    }

    /// <summary>
    /// The sizes belong to an array (DD), a map (DF) and a map key that is a string (DB), each
    /// claiming over a billion items with no content behind it.
    /// </summary>
    [Theory]
    [InlineData("Languages", "DD 7FFFFFF0")]
    [InlineData("GameParams", "DF 3FFFFFF0")]
    [InlineData("GameParams", "81 DB 7FFFFFF0")]
    public void AHugeSizeIsRefusedBeforeAnythingIsAllocated(string member, string hex)
    {
        var frame = Frame("Protocol.Packets.BasicInfo", [0x81, .. Entry(member, hex)]);
        // Called before the count starts, so that set-up it causes is not charged to the decoding.
        PacketSerializer.GetOption(typeof(AuthInfo));
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 5_000_000);
    }

    /// <summary>A frame of megabytes whose counts each claim one element more than the bytes left after them.</summary>
    [Theory]
    [InlineData("Languages", 0xDD, 1)]
    [InlineData("GameParams", 0xDF, 2)]
    [InlineData("Version", 0xDB, 1)]
    public void ACountJustPastTheEndOfALargeFrameIsRefusedCheaply(string member, byte header, int bytesPerItem)
    {
        const int kLeft = 4_000_000;
        // An array element or a character takes at least one byte, a map entry two. So 4,000,001
        // elements or 2,000,001 entries can just not fit in the 4,000,000 bytes left.
        var count = kLeft / bytesPerItem + 1;
        // The count is written big-endian. The filler is "A" for the string and nil for the rest,
        // so the content is readable and only the count is wrong.
        byte[] body =
        [
            0x81,
            .. Str(member),
            header,
            .. BitConverter.GetBytes(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(count)),
            .. Enumerable.Repeat<byte>(member == "Version" ? (byte)0x41 : (byte)0xC0, kLeft),
        ];
        var frame = Frame("Protocol.Packets.BasicInfo", body);
        PacketSerializer.GetOption(typeof(AuthInfo));
        var before = GC.GetAllocatedBytesForCurrentThread();

        var failure = Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));
        PacketSerializer.UnpackSafely(frame);

        // The limit covers both decodings and is a quarter of the frame's size, so not even one
        // copy of the frame would fit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.InRange(failure.ToString().Length, 0, 10_000);
    }

    [Fact]
    public void DeepNestingDoesNotExhaustTheStack()
    {
        // Each 0x91 opens an array of one element, which gives a million levels under a key the
        // packet does not have. Skipping them with one call per level could overflow the stack,
        // which ends the whole test process instead of failing one test.
        var nested = Enumerable.Repeat<byte>(0x91, 1_000_000);

        Assert.NotNull(
            PacketSerializer.UnpackWithError(Frame("Protocol.Packets.GetInfo", [0x81, .. Str("x"), .. nested, 0xC0]))
        );
    }

    /// <summary>
    /// The names are a type from outside the protocol, a record that is no action, and Action
    /// itself, the name of the base kind.
    /// </summary>
    [Theory]
    [InlineData("System.IO.MemoryStream")]
    [InlineData("Protocol.Classes.Item")]
    [InlineData("Protocol.Packets.Match.Actions.Action")]
    public void ATypeKeyMayOnlyNameARecordThatFitsTheMember(string name)
    {
        var frame = Frame(
            "Protocol.Packets.Match.Actions.Send",
            [0x81, .. Entry("Actions", "91 81"), .. TypeEntry(name)]
        );

        Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));
    }

    [Fact]
    public void TheParseErrorShowsTheFrame()
    {
        var failure = Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(Frame("A", 0x7F)));

        // Length 6 is four length bytes, one of name and one of body. Letters print as themselves,
        // other bytes as numbers in brackets.
        Assert.Equal("Can`t parse packet, length:6 [1][0][0][0]A[127]", failure.Message);
        Assert.Equal("Type A not found neither in known types nor in assembly types!", failure.InnerException?.Message);
    }

    [Theory]
    [InlineData("Protocol.Packets.GetInfo", 0)]
    [InlineData("Protocol.Packets.BasicInfo", 0)]
    [InlineData("Protocol.Packets.BasicInfo", 3_000_000)]
    public void TheParseErrorOfALargeFrameShowsItsBeginningOnly(string name, int nameRunsOn)
    {
        var frame = Frame(name, [0x81, .. Str("Languages"), .. Enumerable.Repeat<byte>(0x91, 4_000_000)]);
        // Overwrites the length field; with 3,000,000 added, the name claims to run far into the
        // body.
        BitConverter.GetBytes(name.Length + nameRunsOn).CopyTo(frame, 0);

        var failure = Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));

        var shown = PacketSerializer.PrintBytes(frame.AsSpan(0, PacketSerializer.kShownBytes));
        Assert.Equal($"Can`t parse packet, length:{frame.Length} {shown}{PacketSerializer.kCut}", failure.Message);
        Assert.InRange(failure.ToString().Length, 0, 15_000);
    }

    [Fact]
    public void ALoginKeyInALargeFrameOfAnUnknownTypeStaysHidden()
    {
        var frame = PacketSerializer.Pack(new AuthInfo { AuthKey = Key + new string('k', 5000) });
        // Index 4 is the first letter of the name, after the four length bytes. With a small "p"
        // the type is unknown, so the mask cannot depend on finding it.
        frame[4] = (byte)'p';

        var failure = Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));

        Assert.EndsWith(Secrets.kMask, failure.Message);
        Assert.DoesNotContain(Key, failure.ToString());
    }

    [Fact]
    public void SafeDecodingKeepsTheReadableFields()
    {
        // PlayerID gets an array, which does not fit it. The entry after it must still be read.
        var frame = Frame(
            "Protocol.Packets.Account.AuthInfo",
            [0x82, .. Entry("PlayerID", "92 01 02"), .. Entry("AuthTS", "05")]
        );

        Assert.Equal(5, Assert.IsType<AuthInfo>(PacketSerializer.UnpackSafely(frame)).AuthTS);
    }

    /// <summary>
    /// The states are a string, nil, and a four-byte integer cut after its first byte. A packet
    /// with State left at its default could pass for a real answer, so the lenient decoder must
    /// give null.
    /// </summary>
    [Theory]
    [InlineData("A1 78")]
    [InlineData("C0")]
    [InlineData("D2 00")]
    public void AnUnreadableLoginResultIsNotRecoveredAsASuccess(string state)
    {
        var frame = Frame("Protocol.Packets.Account.PlayerAuthState", [0x81, .. Entry("State", state)]);

        Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));
        Assert.Null(PacketSerializer.UnpackSafely(frame));
    }

    [Fact]
    public void NoDamagedByteMakesTheErrorShowALoginKey()
    {
        var intact = PacketSerializer.Pack(new BindingSuccess { PlayerAuthInfo = new AuthInfo { AuthKey = Key } });
        for (var i = 0; i < intact.Length; i++)
        {
            // 0xC1 is a byte MessagePack never uses. The other value is the number of bytes after
            // the length field, cut to one byte, so a length it lands on may reach across the key.
            foreach (var damage in (byte[])[0xC1, (byte)(intact.Length - 4)])
            {
                byte[] frame = [.. intact[..i], damage, .. intact[(i + 1)..]];

                // When decoding succeeds there is no exception, and the check passes.
                Assert.DoesNotContain(Key, $"{Record.Exception(() => PacketSerializer.UnpackWithError(frame))}");
            }
        }
    }

    [Fact]
    public void MaskingLeavesTheOriginalAlone()
    {
        var packet = new BindingSuccess
        {
            Name = "Ann",
            PlayerAuthInfo = new AuthInfo { AuthKey = Key },
        };

        var masked = Assert.IsType<BindingSuccess>(Secrets.Mask(packet));

        Assert.Equal(("Ann", "***"), (masked.Name, masked.PlayerAuthInfo?.AuthKey));
        Assert.DoesNotContain(Key, PacketJson.Write(packet));
        // Checked last, so it shows that neither Mask nor Write changed the packet they were
        // given.
        Assert.Equal(Key, packet.PlayerAuthInfo.AuthKey);
    }
}
