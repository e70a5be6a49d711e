using static Game.Managers.AnimationParserManager;

namespace Game.Animations;

/// <summary>Poses a model between two frames of a clip. A property that either frame lacks keeps its value.</summary>
public readonly record struct AnimationPlayJob(int UnitKey, int ClipKey, float Frame)
{
    public void Execute(ReadOnlySpan<Node> nodes)
    {
        var before = ValuesMap[GetKey(UnitKey, ClipKey, (int)Frame)];
        var after = ValuesMap[GetKey(UnitKey, ClipKey, (int)MathF.Ceiling(Frame))];
        int count = Math.Min(nodes.Length * ChannelsPerNode, Math.Min(before.Length, after.Length));
        for (int channel = 0; channel < count; channel++)
        {
            if (before[channel] is { } from && after[channel] is { } to)
                NodeChannels.Blend(nodes, channel, from, to, Frame % 1);
        }
    }
}

/// <summary>Poses a model by the clip that is fading out, then moves it by <paramref name="Factor"/> towards one frame of the next.</summary>
public readonly record struct AnimationCrossFadeJob(long Key, float Factor, AnimationPlayJob Job)
{
    public void Execute(ReadOnlySpan<Node> nodes)
    {
        Job.Execute(nodes);
        var target = ValuesMap[Key];
        for (int channel = 0; channel < Math.Min(nodes.Length * ChannelsPerNode, target.Length); channel++)
        {
            if (target[channel] is { } to)
                NodeChannels.Blend(nodes, channel, NodeChannels.Read(nodes, channel), to, Maths.Clamp01(Factor));
        }
    }
}

/// <summary>The rotations, positions and scales of a model's nodes as one numbered row of channels.</summary>
file static class NodeChannels
{
    private const int Rotation = 0;
    private const int Position = 1;

    public static Vector4 Read(ReadOnlySpan<Node> nodes, int channel)
    {
        var node = nodes[channel / ChannelsPerNode];
        return (channel % ChannelsPerNode) switch
        {
            Rotation => node.LocalRotation.AsVector4(),
            Position => new Vector4(node.LocalPosition, 0),
            _ => new Vector4(node.LocalScale, 0),
        };
    }

    public static void Blend(ReadOnlySpan<Node> nodes, int channel, Vector4 from, Vector4 to, float share)
    {
        var node = nodes[channel / ChannelsPerNode];
        switch (channel % ChannelsPerNode)
        {
            case Rotation:
                node.LocalRotation = Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share);
                break;
            case Position:
                node.LocalPosition = Vector4.Lerp(from, to, share).AsVector3();
                break;
            default:
                node.LocalScale = Vector4.Lerp(from, to, share).AsVector3();
                break;
        }
    }
}
