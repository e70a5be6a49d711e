using System.Diagnostics.CodeAnalysis;

namespace Net;

/// <summary>
/// One connection that carries whole binary messages. It calls nobody back: the main thread polls it once a tick.
/// Disposing closes it.
/// </summary>
public interface ISocket : IDisposable
{
    bool IsOpen { get; }

    /// <summary>The time since the peer's last sign of life, which need not have been a message.</summary>
    TimeSpan Silence { get; }

    /// <summary>
    /// How long the message that is arriving has taken so far, zero between messages. A message that trickles in longer
    /// than the silence limit is silence, however often its bytes come.
    /// </summary>
    TimeSpan Unfinished => TimeSpan.Zero;

    /// <summary>Why the connection ended, once it was refused, cut, or closed by the peer.</summary>
    Exception? Failure { get; }

    void Open(Uri address);
    void Send(byte[] message);
    bool TryReceive([NotNullWhen(true)] out byte[]? message);
}
