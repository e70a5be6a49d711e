/*
 * Pins the bytes that BinaryJSON writes and checks how it reads them back, including damaged ones.
 * Fixed tables give the exact layout of single values, while random profiles go through a full
 * round trip with ZBSON and are damaged byte by byte for BinaryJSON. The small record classes at
 * the end are part of the tests, as their field names, order and types decide what is stored and
 * matched.
 */
using CsCheck;
using Storage;

namespace Framework.Tests;

public sealed class BinaryJsonTests
{
    /// <summary>
    /// Up to twelve characters, from a range that ends far below the surrogates, so no string can
    /// hold half a pair.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.Char[' ', '\u04ff']
        .Array[0, 12]
        .Select(letters => new string(letters));

    /// <summary>
    /// The lambda takes its values in the order of the generators, so a new field needs both in the
    /// same place. Names may be null, and lists and tables may be empty.
    /// </summary>
    private static readonly Gen<Profile> Profiles = Gen.Select(
        Gen.Long,
        Gen.ULong,
        Gen.Double,
        Texts.Null(),
        Gen.Enum<DayOfWeek>(),
        Gen.Int.Select(x => new Spot { x = x }).List[0, 4],
        Gen.Dictionary(Gen.Enum<DayOfWeek>(), Gen.Short.Array[0, 3])[0, 3],
        Gen.Decimal,
        (id, big, real, name, day, spots, table, money) =>
            new Profile
            {
                Id = id,
                Big = big,
                Real = real,
                Name = name,
                Day = day,
                Spots = spots,
                Table = table,
                Money = money,
            }
    );

    /// <summary>
    /// A value starts with a tag byte, and numbers follow with the lowest byte first: 300 is 0x012C
    /// and becomes 04 2C 01. The size of the value picks the width, but its type counts too: 70000
    /// has tag 06 as an int and 07 as a uint. Strings, lists and records carry a count of four
    /// bytes.
    /// </summary>
    public static TheoryData<object?, string> Layouts =>
        new()
        {
            { 0, "02 00" },
            { -1, "03 FF" },
            { 300, "04 2C 01" },
            { -200, "04 38 FF" },
            { 40000, "05 40 9C" },
            { 70000, "06 70 11 01 00" },
            { 70000u, "07 70 11 01 00" },
            { 70000ul, "06 70 11 01 00" },
            { 2147483648ul, "07 00 00 00 80" },
            { 4294967295L, "07 FF FF FF FF" },
            { 2147483648L, "08 00 00 00 80 00 00 00 00" },
            { (sbyte)5, "03 05" },
            { true, "01 01" },
            { 1.5f, "0A 00 00 C0 3F" },
            { 'é', "0C C3 A9" },
            { "abc", "0E 03 00 00 00 61 62 63" },
            { null, "11" },
            { DayOfWeek.Tuesday, "13 02 02" },
            {
                new Spot { x = 5 },
                "0F 01 00 00 00 01 00 00 00 78 02 05"
            },
            {
                new List<int> { 1, -1 },
                "10 02 00 00 00 02 01 03 FF"
            },
            {
                new Dictionary<string, int> { ["é"] = 1 },
                "12 01 00 00 00 0E 01 00 00 00 3F 02 01"
            },
        };

    /// <summary>
    /// With the enumeration at discovery switched off, the rows are made only when the test runs,
    /// so they may hold objects the runner cannot serialize.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts), DisableDiscoveryEnumeration = true)]
    public void ValuesHaveTheirStoredLayout(object? value, string bytes) =>
        Assert.Equal(Hex(bytes), BinaryJSON.Write(value));

    [Fact]
    public void AnyWidthThatFitsIsRead()
    {
        // An int of 300 is written with tag 04, yet the form with 05 is read as well. A byte
        // cannot hold 300, which must be an error and not a value cut to 44.
        Assert.Equal(300, BinaryJSON.Read<int>(Hex("05 2C 01")));
        Assert.Throws<OverflowException>(() => BinaryJSON.Read<byte>(Hex("05 2C 01")));
    }

    [Fact]
    public void RandomRecordsComeBackAsTheyWere() =>
        Profiles.Sample(profile => Assert.Equivalent(profile, ZBSON.Read<Profile>(ZBSON.Write(profile)), strict: true));

    [Fact]
    public void AnotherBuildsRecordsAreMatchedByNameEvenAfterTheOrderWasRemembered()
    {
        // The first record sets the order A, B. The second has B first, an unknown field between
        // and other number types, so reading by remembered position would mix them up. The third
        // shares no field with Pair, which leaves A at 0 and B at its initial -1.
        object[] stored =
        [
            new Pair { A = 1, B = 2 },
            new OlderPair
            {
                B = 20,
                Gone = [new Spot()],
                A = 10,
            },
            new Spot(),
        ];

        var read = BinaryJSON.Read<Pair[]>(BinaryJSON.Write(stored));

        Assert.Equal([(1, 2), (10, 20), (0, -1)], read!.Select(pair => (pair.A, pair.B)));
    }

    /// <summary>
    /// Among these, 11 is a null, 10 claims 2,147,483,647 items that do not follow, and 0E has a
    /// length of -1. All must end in the same exception.
    /// </summary>
    [Theory]
    [InlineData("00")]
    [InlineData("14")]
    [InlineData("11")]
    [InlineData("10 FF FF FF 7F")]
    [InlineData("0E FF FF FF FF")]
    [InlineData("12 00 00 00 00 0F")]
    public void BytesThatAreNoNumberAreAnError(string bytes) =>
        Assert.Throws<InvalidDataException>(() => BinaryJSON.Read<int>(Hex(bytes)));

    [Fact]
    public void EndlessNestingIsAnErrorInBothDirections()
    {
        // A list that holds itself would recurse until the stack overflows, which .NET cannot
        // catch, so the depth has to be limited. For reading, 19 is 0x13, the tag that stands
        // before an enum's value, here opened a million times.
        List<object> loop = [];
        loop.Add(loop);

        Assert.Throws<InvalidOperationException>(() => BinaryJSON.Write(loop));
        Assert.Throws<InvalidDataException>(() => BinaryJSON.Read<int>([.. Enumerable.Repeat<byte>(19, 1_000_000)]));
    }

    [Fact]
    public void DamagedBytesNeverCostMuchMemory() =>
        Gen.Select(Profiles, Gen.Int[0, 999], Gen.Byte)
            .Sample(
                (profile, place, damage) =>
                {
                    byte[] bytes = BinaryJSON.Write(profile);
                    // The remainder brings any place into the array, whatever the length of the
                    // profile.
                    bytes[place % bytes.Length] = damage;

                    long before = GC.GetAllocatedBytesForCurrentThread();
                    // The damage may cause an exception or just another value. Both are accepted,
                    // and only the memory used decides.
                    Record.Exception(() => BinaryJSON.Read<Profile>(bytes));
                    return GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000;
                },
                iter: 3000
            );

    private static byte[] Hex(string bytes) => Convert.FromHexString(bytes.Replace(" ", ""));

    public class Spot
    {
        /// <summary>
        /// The name is part of the stored layout: the 78 in the row for Spot is this x, so renaming
        /// the field breaks that row.
        /// </summary>
        public int x;
    }

    public class Pair
    {
        public int A;
        /// <summary>
        /// The initial value shows whether a record without B left the field alone.
        /// </summary>
        public int B = -1;
    }

    public class OlderPair
    {
        public long B;
        public Spot[]? Gone;
        public byte A;
    }

    public class Profile
    {
        public long Id;
        public ulong Big;
        public double Real;
        public decimal Money;
        public string? Name;
        public DayOfWeek Day;
        public List<Spot>? Spots;
        public Dictionary<DayOfWeek, short[]>? Table;
    }
}
