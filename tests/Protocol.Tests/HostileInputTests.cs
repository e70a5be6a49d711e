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
            if (i % 10 == 0)
                random.NextBytes(frame);
            else if (i % 10 == 1)
                frame = frame[..random.Next(frame.Length)];
            else
                frame[random.Next(frame.Length)] = (byte)random.Next(256);

            if (Record.Exception(() => PacketSerializer.UnpackWithError(frame)) is not { } failure)
                continue;
            Assert.IsType<SerializationException>(failure);
            if (i % 50 < 3)
                PacketSerializer.UnpackSafely(frame);
        }
    }

    [Theory]
    [InlineData("Languages", "DD 7FFFFFF0")]
    [InlineData("GameParams", "DF 3FFFFFF0")]
    [InlineData("GameParams", "81 DB 7FFFFFF0")]
    public void AHugeSizeIsRefusedBeforeAnythingIsAllocated(string member, string hex)
    {
        var frame = Frame("Protocol.Packets.BasicInfo", [0x81, .. Entry(member, hex)]);
        PacketSerializer.GetOption(typeof(AuthInfo));
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => PacketSerializer.UnpackWithError(frame));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 5_000_000);
    }

    [Fact]
    public void DeepNestingDoesNotExhaustTheStack()
    {
        var nested = Enumerable.Repeat<byte>(0x91, 1_000_000);

        Assert.NotNull(
            PacketSerializer.UnpackWithError(Frame("Protocol.Packets.GetInfo", [0x81, .. Str("x"), .. nested, 0xC0]))
        );
    }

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

        Assert.Equal("Can`t parse packet, length:6 [1][0][0][0]A[127]", failure.Message);
        Assert.Equal("Type A not found neither in known types nor in assembly types!", failure.InnerException?.Message);
    }

    [Fact]
    public void SafeDecodingKeepsTheReadableFields()
    {
        var frame = Frame(
            "Protocol.Packets.Account.AuthInfo",
            [0x82, .. Entry("PlayerID", "92 01 02"), .. Entry("AuthTS", "05")]
        );

        Assert.Equal(5, Assert.IsType<AuthInfo>(PacketSerializer.UnpackSafely(frame)).AuthTS);
    }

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
            foreach (var damage in (byte[])[0xC1, (byte)(intact.Length - 4)])
            {
                byte[] frame = [.. intact[..i], damage, .. intact[(i + 1)..]];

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
        Assert.Equal(Key, packet.PlayerAuthInfo.AuthKey);
    }
}
