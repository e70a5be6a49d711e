using System.Diagnostics.CodeAnalysis;

namespace Journeys.Driver;

/// <summary>One direction of a connection. A rough one delays each message by up to half a second, keeping their order.</summary>
internal sealed class Lane(Random? roughness)
{
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(500);

    private readonly Queue<(TimeSpan Due, byte[] Message)> _travelling = new();
    private byte[] _arrived = [];

    public void Enqueue(byte[] message) =>
        _travelling.Enqueue((Time.Elapsed + LongestDelay * (roughness?.NextDouble() ?? 0), message));

    public bool TryDequeue([NotNullWhen(true)] out byte[]? message)
    {
        message = _travelling.TryPeek(out var next) && next.Due <= Time.Elapsed ? _travelling.Dequeue().Message : null;
        return message is not null;
    }

    /// <summary>A rough lane joins what has arrived and cuts it anywhere, sometimes leaving a part for the next frame.</summary>
    public bool TryDequeueBytes([NotNullWhen(true)] out byte[]? bytes)
    {
        if (roughness is null)
            return TryDequeue(out bytes);

        while (TryDequeue(out byte[]? message))
            _arrived = [.. _arrived, .. message];

        bytes = null;
        if (_arrived.Length == 0 || roughness.Next(4) == 0)
            return false;

        int length = Math.Min(_arrived.Length, roughness.Next(1, 2 * _arrived.Length + 1));
        (bytes, _arrived) = (_arrived[..length], _arrived[length..]);
        return true;
    }
}
