using System.Numerics;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// A named animation of particular nodes, written as a chain of tracks. Key times are seconds; a track holds its first
/// value before its first key and its last value after its last.
/// </summary>
public sealed class Clip(string name, float length = 0)
{
    public string Name => name;

    /// <summary>Seconds: the given length, or the time of the last key or event if that is later.</summary>
    public float Length { get; private set; } = length;

    public bool IsLooping { get; private set; }

    internal string? Next { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    internal Action? Ended { get; private set; }

    public Clip Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Names the state that follows when this clip ends.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    public Clip Event(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Length = MathF.Max(Length, time);
        return this;
    }

    public Clip OnEnd(Action action)
    {
        Ended += action;
        return this;
    }

    /// <summary>Scales evenly, as a factor of the resting scale, so that a mirrored node stays mirrored.</summary>
    public Clip Scale(Node node, params Keyframe<float>[] keys) =>
        Add(ScaleOf(node), keys, factor => new Vector4(factor), Vector4.Multiply);

    public Clip Stretch(Node node, params Keyframe<Vector3>[] keys) =>
        Add(ScaleOf(node), keys, factors => factors.AsVector4(), Vector4.Multiply);

    /// <summary>Moves by an offset from the resting place.</summary>
    public Clip Move(Node node, params Keyframe<Vector3>[] keys) =>
        Add(PlaceOf(node), keys, offset => offset.AsVector4(), Vector4.Add);

    public Clip MoveX(Node node, params Keyframe<float>[] keys) =>
        Add(PlaceOf(node), keys, x => new Vector4(x, 0, 0, 0), Vector4.Add);

    public Clip MoveY(Node node, params Keyframe<float>[] keys) =>
        Add(PlaceOf(node), keys, y => new Vector4(0, y, 0, 0), Vector4.Add);

    /// <summary>Turns by Euler angles in degrees from the resting rotation.</summary>
    public Clip Rotate(Node node, params Keyframe<Vector3>[] keys) =>
        Add(RotationOf(node), keys, degrees => degrees.AsVector4(), Turn);

    /// <summary>Turns in the screen plane, in degrees counter-clockwise.</summary>
    public Clip Spin(Node node, params Keyframe<float>[] keys) =>
        Add(RotationOf(node), keys, degrees => new Vector4(0, 0, degrees, 0), Turn);

    /// <summary>Fades a node with everything under it.</summary>
    public Clip Alpha(Node node, params Keyframe<float>[] keys)
    {
        var group = node.GetOrAdd<CanvasGroup>();
        var channel = new Channel(group, "alpha", () => new Vector4(group.Alpha), alpha => group.Alpha = alpha.X);
        return Add(channel, keys, alpha => new Vector4(alpha));
    }

    public Clip Active(Node node, params Keyframe<bool>[] keys) =>
        Add(
            new Channel(node, "active", () => Pack(node.IsActive), flag => node.SetActive(flag.X > 0.5f)),
            [.. keys.Select(key => key with { Ease = Ease.Step })],
            Pack
        );

    /// <summary>Animates any number. Unlike the other tracks it keeps its last value when the state is left.</summary>
    public Clip Value(Action<float> set, params Keyframe<float>[] keys) =>
        Add(new Channel(set, "value", null, value => set(value.X)), keys, value => new Vector4(value));

    internal bool Animates(Channel channel)
    {
        foreach (var track in Tracks)
        {
            if (track.Channel == channel)
                return true;
        }
        return false;
    }

    /// <summary>How many events come before a moment of the clip; they are kept in the order of their times.</summary>
    internal int EventsBefore(float time)
    {
        int count = 0;
        while (count < Events.Count && Events[count].Time < time)
            count++;
        return count;
    }

    private Clip Add<T>(
        Channel channel,
        Keyframe<T>[] keys,
        Func<T, Vector4> pack,
        Func<Vector4, Vector4, Vector4>? combine = null
    )
    {
        if (Animates(channel))
            throw new ArgumentException($"Clip '{name}' already animates the {channel.Property} of {channel.Target}.");

        Tracks.Add(new Track(channel, [.. keys.Select(key => (key.Time, pack(key.Value), key.Ease))], combine));
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }

    private static Channel ScaleOf(Node node) =>
        new(node, "scale", () => node.LocalScale.AsVector4(), scale => node.LocalScale = scale.AsVector3());

    private static Channel PlaceOf(Node node) =>
        node is RectNode rect
            ? new(node, "place", () => rect.AnchoredPosition.AsVector4(), v => rect.AnchoredPosition = v.AsVector2())
            : new(node, "place", () => node.LocalPosition.AsVector4(), v => node.LocalPosition = v.AsVector3());

    private static Channel RotationOf(Node node) =>
        new(
            node,
            "rotation",
            () => node.LocalRotation.AsVector4(),
            rotation => node.LocalRotation = Quaternion.Normalize(rotation.AsQuaternion())
        );

    private static Vector4 Turn(Vector4 rest, Vector4 degrees)
    {
        var radians = Vector4.DegreesToRadians(degrees);
        return (rest.AsQuaternion() * Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)).AsVector4();
    }

    private static Vector4 Pack(bool flag) => flag ? Vector4.One : Vector4.Zero;
}
