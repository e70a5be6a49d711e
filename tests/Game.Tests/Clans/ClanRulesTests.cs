/*
 * Pins the rules behind the clan windows: reading typed numbers, stepping a rating, ordering
 * search results, cutting names, cleaning chat input, and working out chest rewards and colours.
 * The mediators' static methods are called directly with plain values, so no context, stage or
 * clock is set up. Most cases sit on either side of a limit, and changing a rule means changing
 * its rows here.
 */
using Game.UI.Windows;
using Protocol.Classes.Info;
using Protocol.Types;
using ClanPackets = Protocol.Packets.Clan;

namespace Game.Tests.Clans;

public sealed class ClanRulesTests
{
    [Theory]
    [InlineData(" 1,500 ", true, 1500)]
    [InlineData("5,000", true, 5000)]
    [InlineData("-3", true, -3)]
    [InlineData("12/50", false, 0)]
    [InlineData("abc", false, 0)]
    [InlineData("", false, 0)]
    public void TypedNumbersAreReadTrimmedWithoutGroupSeparators(string text, bool isNumber, long expected)
    {
        Assert.Equal(isNumber, SearchAdvancedPropertiesMediator.TryReadNumber(text, out long value));
        // The out value is compared just for text that reads as a number; after a failure it is
        // left unchecked.
        Assert.Equal(expected, isNumber ? value : 0);
    }

    /// <summary>
    /// Landing exactly on an end is allowed: 950 + 50 gives 1000. Going past jumps to the other end
    /// without carrying the excess, so 980 + 50 gives 0, not 30, and 20 - 50 gives 1000.
    /// </summary>
    [Theory]
    [InlineData(950, 50, 1000, 1000)]
    [InlineData(1000, 50, 1000, 0)]
    [InlineData(980, 50, 1000, 0)]
    [InlineData(50, -50, 1000, 0)]
    [InlineData(0, -50, 1000, 1000)]
    [InlineData(20, -50, 1000, 1000)]
    public void ARatingStepPastEitherEndComesRoundToTheOther(long value, int step, long max, long expected) =>
        Assert.Equal(expected, SearchAdvancedPropertiesMediator.StepAround(value, step, max));

    [Fact]
    public void SearchResultsPutJoinableClansFirstAndTheHigherRatedFirstWithinEach()
    {
        ClanPackets.List.Item Clan(ClanType type, long grade) =>
            new()
            {
                Type = type,
                Grade = grade,
                Name = $"{type} {grade}",
            };
        List<ClanPackets.List.Item> items =
        [
            Clan(ClanType.Closed, 900),
            Clan(ClanType.Open, 500),
            Clan(ClanType.Invite, 700),
            Clan(ClanType.Closed, 100),
        ];

        // Invite and Open rank as one group, so their grades decide between them, while a Closed
        // clan with 900 still comes after an Open one with 500.
        items.Sort(SearchClanMediator.Compare);

        Assert.Equal(["Invite 700", "Open 500", "Closed 900", "Closed 100"], items.Select(item => item.Name));
    }

    /// <summary>
    /// Thirteen characters stay whole; the fourteen of "United Kingdom" become the first twelve and
    /// three dots.
    /// </summary>
    [Theory]
    [InlineData("Netherlands", "Netherlands")]
    [InlineData("United Kingdo", "United Kingdo")]
    [InlineData("United Kingdom", "United Kingd...")]
    public void RegionNamesFromFourteenCharactersOnAreCut(string name, string shown) =>
        Assert.Equal(shown, ClanRegionWindowMediator.Cut(name));

    [Fact]
    public void ALongPasteIsCutAndItsWhiteSpaceCollapsedWhileAnInsertionStays()
    {
        // The eight characters repeat to 320, beyond the limit of 200. The cut comes before the
        // collapsing: 200 characters hold 25 repeats, which shrink to 150. Collapsing first would
        // leave 200.
        var paste = string.Concat(Enumerable.Repeat("ab \t cd ", 40));
        var cut = ClanChatMediator.CleanInput(paste, cursorAtTheTail: false);
        Assert.Equal(System.Text.RegularExpressions.Regex.Replace(paste[..200], @"\s+", " "), cut);
        Assert.True(cut.Length <= 200);

        // Short input keeps its double spaces while the cursor is inside the text; with the cursor
        // at the tail, each run shrinks to one space, the trailing one included.
        Assert.Equal("a  b", ClanChatMediator.CleanInput("a  b", cursorAtTheTail: false));
        Assert.Equal("a b ", ClanChatMediator.CleanInput("a  b  ", cursorAtTheTail: true));
    }

    /// <summary>
    /// With a bonus of 25 percent, 2 cards make 2.5 and round to 2, and 3 make 3.75 and round to 4.
    /// At 50 percent, 3 make 4.5, which also goes to 4.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 1)]
    [InlineData(25, 2, 2)]
    [InlineData(25, 3, 4)]
    [InlineData(50, 3, 4)]
    [InlineData(0, 5, 5)]
    public void RewardCardsGrowWithTheBonusAndHalvesRoundToEven(int bonus, int donated, int cards) =>
        Assert.Equal(cards, ClanChestMediator.RewardCards(donated, bonus));

    [Fact]
    public void TheGoldShareWeighsEachGradeByItsWholeCycle()
    {
        ClanChestIterationInfo[] iterations =
        [
            new()
            {
                CardPrice = 1,
                MaxDonatePerIteration = 3,
                IterationCount = 4,
                DonationPercent = 50,
            },
            new()
            {
                CardPrice = 2,
                MaxDonatePerIteration = 3,
                IterationCount = 2,
                DonationPercent = 30,
            },
        ];

        // Grade one takes 3 × 4 = 12 in a cycle, so 6 is half of its 50 percent: 0.25. Grade two
        // takes 3 × 2 = 6, so 2 is a third of 30 percent: 0.1. The third count has no iteration to
        // match and adds nothing.
        Assert.Equal(0.25, ClanChestMediator.GoldShare(iterations, [6, 0, 0]), 6);
        Assert.Equal(0.25 + 0.1, ClanChestMediator.GoldShare(iterations, [6, 2, 0]), 6);
        Assert.Equal(0, ClanChestMediator.GoldShare(iterations, [0, 0, 5]));
    }

    [Theory]
    [InlineData(0, 0xC8C8E7)]
    [InlineData(3, 0xC8C8E7)]
    [InlineData(4, 0x3192FF)]
    [InlineData(9, 0x20E051)]
    [InlineData(10, 0xFFA200)]
    [InlineData(15, 0xFA69FF)]
    public void ChestLevelsAreColouredByTheirBand(int level, int colour) =>
        Assert.Equal(Engine.Color.Hex(colour), ClanChestInfoWindowMediator.ColorOf(level));
}
