namespace Net;

/// <summary>A network stream that tells whenever bytes arrive. The WebSocket above it keeps pongs to itself.</summary>
internal sealed class WatchedStream(System.Net.Sockets.Socket socket, Action onBytes)
    : System.Net.Sockets.NetworkStream(socket, ownsSocket: true)
{
    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var count = await base.ReadAsync(buffer, cancellationToken).ConfigureAwait(false);
        if (count > 0)
            onBytes();
        return count;
    }
}
