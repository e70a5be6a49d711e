/*
 * Turns a seed into a repeatable run of numbers. The constructor fills and mixes SeedArray;
 * InternalSample then moves two indices round the table, and the public methods all draw through
 * it. Each draw changes the table, so one draw more, less or in another order changes the numbers
 * after it.
 */
namespace Fight;

/// <summary>
/// The fight's own generator: Knuth's subtractive method. Peers must draw the same numbers from the same seed, so
/// the arithmetic, overflow included, is part of the protocol.
/// </summary>
public class Random
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    /// <summary>
    /// Slots 1 to 55 are used; slot 0 stays idle.
    /// </summary>
    private const int TableSize = 56;

    // Slightly more than 1 / MBIG.
    private const double SampleScale = 4.6566128752458e-10;

    private readonly int[] SeedArray = new int[TableSize];
    private int inext;
    /// <summary>
    /// The indices keep 21 slots apart round the ring: the first draw uses slots 1 and 22.
    /// </summary>
    private int inextp = 21;

    public Random(int seed)
    {
        unchecked
        {
            // Math.Abs throws for int.MinValue, hence the substitute. Seeds 5 and -5 give the same
            // numbers.
            var mj = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed));
            var mk = 1;
            SeedArray[55] = mj;
            for (var i = 1; i < 55; i++)
            {
                // 21 and 55 share no factor, so the slots 21, 42, 8 and so on cover 1 to 54 once
                // each.
                var index = 21 * i % 55;
                SeedArray[index] = mk;
                mk = Wrap(mj - mk);
                mj = SeedArray[index];
            }

            for (var pass = 0; pass < 4; pass++)
            {
                // Mixes each slot with the one 31 further round the ring, in place, so later slots
                // already use changed ones.
                for (var i = 1; i < TableSize; i++)
                    SeedArray[i] = Wrap(SeedArray[i] - SeedArray[1 + (i + 30) % 55]);
            }
        }
    }

    /// <summary>
    /// A draw is at most MBIG - 1, which keeps the product below 1 despite the rounded scale.
    /// </summary>
    protected virtual double Sample() => InternalSample() * SampleScale;

    public virtual double NextDouble() => Sample();

    public virtual int Next() => InternalSample();

    public virtual int Next(int maxValue)
    {
        if (maxValue < 0)
            throw new ArgumentOutOfRangeException(nameof(maxValue), $"{nameof(Next)} needs a bound of 0 or more.");

        // Cuts the fraction: a sample of 0.75 with bound 6 gives 4. Bound 0 gives 0 but still uses
        // up a draw.
        return (int)(Sample() * maxValue);
    }

    public virtual int Next(int minValue, int maxValue)
    {
        if (minValue > maxValue)
            throw new ArgumentOutOfRangeException(nameof(minValue), $"{nameof(Next)} needs its bounds in order.");

        // Taken as long because the span of two ints may exceed an int. A range that large costs
        // two draws instead of one.
        var range = (long)maxValue - minValue;
        return range <= int.MaxValue
            ? (int)(Sample() * range) + minValue
            : unchecked((int)(long)(GetSampleForLargeRange() * range) + minValue);
    }

    public virtual void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        // Each byte costs one whole draw, of which the low eight bits are kept.
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = unchecked((byte)InternalSample());
    }

    private int InternalSample()
    {
        inext = Advance(inext);
        inextp = Advance(inextp);
        var result = unchecked(SeedArray[inext] - SeedArray[inextp]);
        // The result goes back into the table and feeds later draws. MBIG itself is lowered by one
        // so that Sample cannot reach 1.
        return SeedArray[inext] = result == MBIG ? MBIG - 1 : Wrap(result);
    }

    private double GetSampleForLargeRange()
    {
        var magnitude = InternalSample();
        // The second draw only decides the sign, so the order of the two draws matters.
        var signed = InternalSample() % 2 == 0 ? -magnitude : magnitude;
        // Shifts the signed number up from zero; the largest case is 4294967292 / 4294967293,
        // still below 1.
        return (signed + 2147483646.0) / 4294967293.0;
    }

    /// <summary>
    /// After slot 55 comes slot 1.
    /// </summary>
    private static int Advance(int index) => index + 1 < TableSize ? index + 1 : 1;

    /// <summary>
    /// Brings a negative difference back into range: -5 becomes 2147483642.
    /// </summary>
    private static int Wrap(int value) => value < 0 ? unchecked(value + MBIG) : value;
}
