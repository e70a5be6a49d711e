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

    public PackedSamples(short[] samples, int channels)
    {
        Channels = channels;
        FrameCount = samples.Length / channels;
        var writer = new BitWriter(samples.Length);
        _blockStarts = new int[(FrameCount + BlockFrames - 1) / BlockFrames];
        for (var block = 0; block < _blockStarts.Length; block++)
        {
            _blockStarts[block] = writer.BytePosition;
            var (first, frames) = FramesOf(block);
            for (var channel = 0; channel < channels; channel++)
                PackChannel(samples, first * channels + channel, frames, channels, ref writer);
            writer.AlignToByte();
        }
        _bytes = writer.ToArray();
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

    private static void PackChannel(short[] samples, int start, int count, int stride, ref BitWriter writer)
    {
        // The unit is about the mean miss, which is near the best for these codes.
        long sum = 0;
        for (int i = 0, before = 0, last = 0; i < count; i++)
        {
            int sample = samples[start + i * stride];
            sum += Zigzag(sample - (2 * last - before));
            (before, last) = (last, sample);
        }
        var unit = (int)Math.Clamp(63 - long.LeadingZeroCount(Math.Max(1, sum / Math.Max(1, count))), 0, 15);
        writer.Write((uint)unit, UnitBits);
        for (int i = 0, before = 0, last = 0; i < count; i++)
        {
            int sample = samples[start + i * stride];
            var zigzag = Zigzag(sample - (2 * last - before));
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
            (before, last) = (last, sample);
        }
    }

    private static int Zigzag(int miss) => (miss << 1) ^ (miss >> 31);

    private struct BitWriter(int capacity)
    {
        private byte[] _bytes = new byte[Math.Max(16, capacity)];
        private ulong _pending;
        private int _pendingBits;

        public int BytePosition { get; private set; }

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
            while (_pendingBits >= 8)
                Flush();
        }

        public void AlignToByte()
        {
            if (_pendingBits > 0)
                Flush();
        }

        public readonly byte[] ToArray() => _bytes[..BytePosition];

        private void Flush()
        {
            if (BytePosition == _bytes.Length)
                Array.Resize(ref _bytes, 2 * _bytes.Length);
            _bytes[BytePosition++] = (byte)_pending;
            _pending >>= 8;
            _pendingBits = Math.Max(0, _pendingBits - 8);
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
