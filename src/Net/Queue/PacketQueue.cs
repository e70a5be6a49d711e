using Engine;

namespace Net;

/// <summary>Gathers received bytes into frames, and keeps the decoded packets until they are dispatched.</summary>
public sealed class PacketQueue
{
    private readonly Lock _lock = new();
    private readonly Queue<object> _packets = new();
    private ReadOnlyMemory<byte> _buffer;
    private TimeSpan _lastReceive;
    private volatile bool _isProcessed;

    /// <summary>The bytes loaded of a frame, and its size.</summary>
    public event Action<int, int>? PACKET_PROGRESS;
    public event Action<int>? PACKET_END;

    public PacketQueueParser Parser { get; set; } = new();

    public bool IsProcessed => _isProcessed;

    /// <summary>The size of the frame being gathered, or -1 while it is not known.</summary>
    public int ExpectSize => PacketQueueParser.GetExpectSize(_buffer);
    public int LoadSize => Math.Max(0, PacketQueueParser.GetRealProgress(_buffer));

    /// <summary>The milliseconds since bytes last arrived.</summary>
    public int LastReceive => (int)(Time.Elapsed - _lastReceive).TotalMilliseconds;

    public int Count
    {
        get
        {
            lock (_lock)
                return _packets.Count;
        }
    }

    public void Push(byte[] chunk)
    {
        lock (_lock)
        {
            _isProcessed = true;
            try
            {
                _buffer = _buffer.IsEmpty ? chunk : (byte[])[.. _buffer.Span, .. chunk];
                UpdateLastReceive();
                TakeFrames();
            }
            finally
            {
                _isProcessed = false;
            }
        }
    }

    /// <summary>Queues a packet that is already decoded.</summary>
    public void Push(object packet)
    {
        lock (_lock)
            _packets.Enqueue(packet);
    }

    public object? Receive()
    {
        lock (_lock)
            return _packets.TryDequeue(out var packet) ? packet : null;
    }

    public T? Receive<T>()
        where T : class => (T?)Receive();

    public void Clear()
    {
        lock (_lock)
        {
            _packets.Clear();
            ClearBuffer();
        }
    }

    /// <summary>Drops the partial frame, which must not join the bytes of another socket.</summary>
    public void ClearBuffer()
    {
        lock (_lock)
        {
            _buffer = default;
            UpdateLastReceive();
        }
    }

    public void UpdateLastReceive() => _lastReceive = Time.Elapsed;

    /// <summary>Goes on for as long as the buffer shrinks, since a dropped frame may have good ones behind it.</summary>
    private void TakeFrames()
    {
        int before;
        do
        {
            before = _buffer.Length;
            var size = ExpectSize;
            if (Parser.Parse(ref _buffer) is not { } packet)
                continue;

            PACKET_PROGRESS?.Invoke(size, size);
            PACKET_END?.Invoke(size);
            _packets.Enqueue(packet);
        } while (_buffer.Length < before);
    }
}
