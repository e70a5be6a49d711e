/*
 * Tests PacketCheck, whose calls chain and leave the first failure as text in Fault, or null when
 * all is well.
 */
using Protocol.Classes;
using Protocol.Packets.Player;
using Protocol.Types;

namespace Net.Tests;

public sealed class PacketCheckTests
{
    /// <summary>
    /// Each row pairs a packet with its expected fault, null for none. The sound first item in two
    /// rows shows that the index counts from zero and names the item at fault.
    /// </summary>
    public static TheoryData<PlayerItems, string?> Items =>
        new()
        {
            {
                new PlayerItems { Items = [new Item { Type = ItemType.Gold, Count = 3 }] },
                null
            },
            { new PlayerItems(), "Items is missing" },
            {
                new PlayerItems { Items = [new Item(), null!] },
                "Items[1] is missing"
            },
            {
                new PlayerItems { Items = [new Item(), new Item { Count = -2 }] },
                "Items[1].Count is -2"
            },
            {
                new PlayerItems { Items = [new Item { Type = (ItemType)40 }] },
                "Items[0].Type is 40, which is not defined"
            },
        };

    [Theory]
    [MemberData(nameof(Items))]
    public void AFaultNamesTheMemberByItsPathInThePacket(PlayerItems packet, string? fault)
    {
        // The lambda reads members of the item, so Each has to report a null item itself without
        // calling it.
        var check = new PacketCheck().Each(
            packet.Items,
            (inner, item) => inner.Defined(item.Type).NotNegative(item.Count)
        );

        Assert.Equal(fault, check.Fault);
    }

    [Fact]
    public void OnlyTheFirstFaultIsKept()
    {
        // All three checks fail here: 7 is above 5, the name is null and no Id is known. The later
        // two must not replace the first text.
        var check = new PacketCheck().Within(7, 0, 5, "Level").Has(null, "Name").Known(3, _ => false, "Id");

        Assert.Equal("Level is 7, outside 0 to 5", check.Fault);
    }

    /// <summary>
    /// Zero is the lowest date and passes, -1 lies below it, and long.MaxValue is beyond the last
    /// tick a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(0L, true)]
    [InlineData(long.MaxValue, false)]
    [InlineData(-1L, false)]
    [InlineData(638_000_000_000_000_000L, true)]
    public void TicksMustBeADateWithRoomToMove(long ticks, bool isSound) =>
        Assert.Equal(isSound, new PacketCheck().Ticks(ticks).IsSound);
}
