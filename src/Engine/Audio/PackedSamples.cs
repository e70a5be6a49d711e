namespace Engine.Audio;

/// <summary>
/// 16-bit samples kept in about half their room and given back exactly. Each channel of a block of frames is told by how
/// far each sample lies from the line through the two before it, which is small in anything that sounds; those small
/// numbers are written in as few bits as their block's typical size needs (Rice codes). Blocks stand alone, so any frame
/// can be read by unpacking its block only.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockFrames = 4096;

    // A miss of 2^Escape times the block's unit or more is written whole, in RawBits, after that many ones.
    private const int Escape = 24;
    private const int RawBits = 19;
    private const int UnitBits = 5;

    private readonly byte[] _bytes;
    private readonly int[] _blockStarts;

    /// <summary>Measures each block first, so that the packed samples are written once into an array of their size.</summary>
    public PackedSamples(ReadOnlySpan<short> samples, int channels)
    {
        Channels = channels;
        FrameCount = samples.Length / channels;
        _blockStarts = new int[(FrameCount + BlockFrames - 1) / BlockFrames];
        var units = new int[_blockStarts.Length * channels];
        var length = 0;
        for (var block = 0; block < _blockStarts.Length; block++)
        {
            _blockStarts[block] = length;
            long bits = 0;
            var (first, frames) = FramesOf(block);
            for (var channel = 0; channel < channels; channel++)
            {
                var run = new Run(samples, first * channels + channel, frames, channels);
                units[block * channels + channel] = UnitOf(run);
                bits += BitsOf(run, units[block * channels + channel]);
            }
            length += (int)((bits + 7) / 8);
        }

        _bytes = new byte[length];
        for (var block = 0; block < _blockStarts.Length; block++)
        {
            var writer = new BitWriter(_bytes, _blockStarts[block]);
            var (first, frames) = FramesOf(block);
            for (var channel = 0; channel < channels; channel++)
                Pack(
                    new Run(samples, first * channels + channel, frames, channels),
                    units[block * channels + channel],
                    ref writer
                );
            writer.Finish();
        }
    }

    public int Channels { get; }

    public int FrameCount { get; }

    public int BlockCount => _blockStarts.Length;

    /// <summary>What the samples take here.</summary>
    public long Bytes => _bytes.Length + 4L * _blockStarts.Length;

    /// <summary>Writes a block's frames, channels interleaved, into a buffer of <see cref="BlockFrames"/> frames.</summary>
    public void Unpack(int block, Span<short> frames)
    {
        var reader = new BitReader(_bytes, _blockStarts[block]);
        var (_, count) = FramesOf(block);
        for (var channel = 0; channel < Channels; channel++)
        {
            var unit = (int)reader.Read(UnitBits);
            int before = 0,
                last = 0;
            for (var i = 0; i < count; i++)
            {
                var ones = reader.CountOnes(Escape);
                var zigzag = ones == Escape ? (int)reader.Read(RawBits) : (ones << unit) | (int)reader.Read(unit);
                var sample = 2 * last - before + ((zigzag >> 1) ^ -(zigzag & 1));
                frames[i * Channels + channel] = (short)sample;
                (before, last) = (last, sample);
            }
        }
    }

    private (int First, int Count) FramesOf(int block) =>
        (block * BlockFrames, Math.Min(BlockFrames, FrameCount - block * BlockFrames));

    // The unit is about the mean miss, which is near the best for these codes.
    private static int UnitOf(Run run)
    {
        long sum = 0;
        foreach (var zigzag in run)
            sum += zigzag;
        return (int)Math.Clamp(63 - long.LeadingZeroCount(Math.Max(1, sum / Math.Max(1, run.Count))), 0, 15);
    }

    private static long BitsOf(Run run, int unit)
    {
        long bits = UnitBits;
        foreach (var zigzag in run)
            bits += zigzag >> unit >= Escape ? Escape + RawBits : (zigzag >> unit) + 1 + unit;
        return bits;
    }

    private static void Pack(Run run, int unit, ref BitWriter writer)
    {
        writer.Write((uint)unit, UnitBits);
        foreach (var zigzag in run)
        {
            var ones = zigzag >> unit;
            if (ones >= Escape)
            {
                writer.WriteOnes(Escape);
                writer.Write((uint)zigzag, RawBits);
            }
            else
            {
                writer.WriteOnes(ones);
                writer.Write(0, 1);
                writer.Write((uint)zigzag & ((1u << unit) - 1), unit);
            }
        }
    }

    /// <summary>How far each sample of one channel of a block lies from the line through the two before it, zigzagged.</summary>
    private readonly ref struct Run(ReadOnlySpan<short> samples, int start, int count, int stride)
    {
        private readonly ReadOnlySpan<short> _samples = samples;

        public int Count { get; } = count;

        public Enumerator GetEnumerator() => new(_samples, start, Count, stride);

        public ref struct Enumerator(ReadOnlySpan<short> samples, int start, int count, int stride)
        {
            private readonly ReadOnlySpan<short> _samples = samples;
            private int _index = -1;
            private int _before;
            private int _last;

            public int Current { get; private set; }

            public bool MoveNext()
            {
                if (++_index == count)
                    return false;
                int sample = _samples[start + _index * stride];
                Current = Zigzag(sample - (2 * _last - _before));
                (_before, _last) = (_last, sample);
                return true;
            }
        }
    }

    private static int Zigzag(int miss) => (miss << 1) ^ (miss >> 31);

    private ref struct BitWriter(byte[] bytes, int start)
    {
        private readonly byte[] _bytes = bytes;
        private int _next = start;
        private ulong _pending;
        private int _pendingBits;

        public void WriteOnes(int count)
        {
            for (; count > 16; count -= 16)
                Write(0xFFFF, 16);
            Write((1u << count) - 1, count);
        }

        public void Write(uint bits, int count)
        {
            _pending |= (ulong)bits << _pendingBits;
            _pendingBits += count;
            for (; _pendingBits >= 8; _pendingBits -= 8, _pending >>= 8)
                _bytes[_next++] = (byte)_pending;
        }

        /// <summary>Writes the last bits, padded to a byte with zeros.</summary>
        public void Finish()
        {
            if (_pendingBits > 0)
                _bytes[_next++] = (byte)_pending;
        }
    }

    private ref struct BitReader(byte[] bytes, int start)
    {
        private readonly byte[] _bytes = bytes;
        private int _next = start;
        private ulong _pending;
        private int _pendingBits;

        public uint Read(int count)
        {
            Fill(count);
            var bits = (uint)(_pending & ((1UL << count) - 1));
            _pending >>= count;
            _pendingBits -= count;
            return bits;
        }

        /// <summary>Ones up to the first zero, which is taken too, or <paramref name="most"/> ones and no zero.</summary>
        public int CountOnes(int most)
        {
            Fill(most + 1);
            var ones = Math.Min(most, System.Numerics.BitOperations.TrailingZeroCount(~_pending));
            var taken = ones == most ? ones : ones + 1;
            _pending >>= taken;
            _pendingBits -= taken;
            return ones;
        }

        private void Fill(int count)
        {
            while (_pendingBits < count)
            {
                // Past the end there are only the zeros that a last byte was padded with.
                ulong next = _next < _bytes.Length ? _bytes[_next] : 0UL;
                _next++;
                _pending |= next << _pendingBits;
                _pendingBits += 8;
            }
        }
    }
}
