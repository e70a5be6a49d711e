/*
 * Checks three unrelated helpers: how prices are shortened for display, which typed characters a
 * text field accepts, and how the list and enumerator pools reuse their objects. Each test stands
 * alone, but the pools are static, so the pool test depends on the order of its own pushes and
 * pops.
 */
using System.Globalization;
using Game;
using Utils;

namespace Framework.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The three formats differ in where shortening starts and in rounding. 12,345 is shortened by
    /// the first alone; 1,235,000 is rounded to 1.24M by the six-digit form but cut to 1.23M by the
    /// last, which also keeps 999,999,999 at 999.99M instead of 1B.
    /// </summary>
    [Theory]
    [InlineData(-5_000_000, "-5,000,000", "-5,000,000", "-5M")]
    [InlineData(9999, "9,999", "9,999", "9,999")]
    [InlineData(12_345, "12.3K", "12,345", "12,345")]
    [InlineData(999_999, "1000K", "999,999", "999,999")]
    [InlineData(1_004_567, "1M", "1M", "1M")]
    [InlineData(1_235_000, "1.23M", "1.24M", "1.23M")]
    [InlineData(9_990_000, "9.9M", "9.99M", "9.99M")]
    [InlineData(999_999_999, "1B", "1B", "999.99M")]
    [InlineData(1_500_000_000_000, "1.5T", "1.5T", "1.5T")]
    [InlineData(0, "0", "0", "0")]
    [InlineData(-1500, "-1,500", "-1,500", "-1,500")]
    [InlineData(10_000, "10K", "10,000", "10,000")]
    [InlineData(123_456, "123K", "123,456", "123,456")]
    [InlineData(12_345_678, "12.3M", "12.35M", "12.34M")]
    [InlineData(1_204_567, "1.2M", "1.2M", "1.2M")]
    [InlineData(999_999_999_999_999, "1Q", "1Q", "999.99T")]
    [InlineData(999_600_000_000_000, "1Q", "1Q", "999.6T")]
    [InlineData(1_234_567_890_123_456, "1235T", "1234.57T", "1.23Q")]
    public void PricesAreShortened(long value, string shortForm, string sixDigits, string cut) =>
        Assert.Equal(
            (shortForm, sixDigits, cut),
            (PriceFormat.Format(value), PriceFormat.FormatSixDigit(value), PriceFormat.FormatForLurvo(value))
        );

    [Theory]
    [InlineData("a", ' ', ' ')]
    [InlineData("a ", ' ', '\0')]
    [InlineData("a ", '\n', '\n')]
    [InlineData("", 'ж', 'ж')]
    [InlineData("", '\u3008', '<')]
    [InlineData("", '€', '\0')]
    public void TypedCharactersAreChecked(string text, char typed, char taken) =>
        Assert.Equal(taken, TextsUtilites.InputValidator(text, text.Length, typed));

    [Fact]
    public void PoolsHandOutWhatCameBackOnlyOnce()
    {
        var list = ListPool.Pop<Guid>([Guid.Empty]);
        ListPool.Push(list);
        // A second push of the same list must not store it twice, or two callers would share one
        // list.
        ListPool.Push(list);
        Assert.Same(list, ListPool.Pop<Guid>());
        Assert.NotSame(list, ListPool.Pop<Guid>());
        Assert.Empty(list);

        var walk = EnumerablePool.Enumerator([1, 2, 3]);
        // Sum walks the sequence to its end and disposes the enumerator, after which the pool
        // hands out the same object for the next sequence.
        Assert.Equal(6, walk.Sum());
        Assert.Same(walk, EnumerablePool.Enumerator([4]));
    }
}
