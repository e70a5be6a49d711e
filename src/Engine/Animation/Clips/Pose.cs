using System.Numerics;

namespace Engine.Animation;

/// <summary>Writes clips to their channels, and remembers each channel's resting value so that it can be given back.</summary>
internal sealed class Pose
{
    private readonly Dictionary<Channel, Vector4> _rest = [];
    private readonly Dictionary<Channel, Vector4> _blendFrom = [];
    private readonly List<Channel> _leaving = [];
    private Clip? _clip;

    /// <summary>Switches to a clip, or to none. Channels that only the former clip moved return to rest.</summary>
    public void Enter(Clip? clip)
    {
        _clip = clip;
        for (int i = 0; i < clip?.Tracks.Count; i++)
        {
            var channel = clip.Tracks[i].Channel;
            if (channel.Get is { } get)
                _rest.TryAdd(channel, get());
        }

        _blendFrom.Clear();
        _leaving.Clear();
        foreach (var (channel, rest) in _rest)
        {
            _blendFrom[channel] = channel.Get?.Invoke() ?? rest;
            if (clip?.Animates(channel) != true)
                _leaving.Add(channel);
        }
    }

    /// <param name="weight">The share of the clip against the pose found on entering it.</param>
    public void Apply(float time, float weight)
    {
        foreach (var channel in _leaving)
            Write(channel, _rest[channel], weight);

        if (weight >= 1)
            ForgetLeaving();

        for (int i = 0; i < _clip?.Tracks.Count; i++)
        {
            var track = _clip.Tracks[i];
            Write(track.Channel, track.Sample(time, _rest.GetValueOrDefault(track.Channel)), weight);
        }
    }

    private void ForgetLeaving()
    {
        foreach (var channel in _leaving)
            _rest.Remove(channel);

        _leaving.Clear();
    }

    private void Write(Channel channel, Vector4 value, float weight) =>
        channel.Set(
            weight < 1 && _blendFrom.TryGetValue(channel, out var from) ? Vector4.Lerp(from, value, weight) : value
        );
}
