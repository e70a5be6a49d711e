using Protocol.Wire;

namespace Net.Logs;

/// <summary>The last packets whose log entries were rendered, with their credentials masked, for inspection.</summary>
public static class PacketLogs
{
    public const int NetLogLimit = 50;

    private static readonly Queue<PacketLog> _collection = new();

    /// <summary>A copy of the entries, oldest first.</summary>
    public static PacketLog[] Collection
    {
        get
        {
            lock (_collection)
                return [.. _collection];
        }
    }

    public static void Push(string key, object value, PacketLogIO io, DateTime time)
    {
        var entry = new PacketLog(string.Join('.', key.Split('.').TakeLast(2)), Secrets.Mask(value), time, io);
        lock (_collection)
        {
            _collection.Enqueue(entry);
            if (_collection.Count > NetLogLimit)
                _collection.Dequeue();
        }
    }

    public static void Clear()
    {
        lock (_collection)
            _collection.Clear();
    }
}
