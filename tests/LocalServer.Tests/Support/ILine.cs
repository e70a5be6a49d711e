namespace LocalServer.Tests.Support;

/// <summary>A client's way to the server.</summary>
internal interface ILine : IDisposable
{
    bool IsClosed { get; }

    void Send(byte[] message);

    /// <summary>Every message that the server has sent so far.</summary>
    IReadOnlyList<byte[]> Drain();
}
