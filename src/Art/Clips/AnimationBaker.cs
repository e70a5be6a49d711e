using System.Text;
using Art.Effects;

namespace Art.Clips;

/// <summary>
/// Samples the clips into the "animations" resource that the client plays: for each model and clip, the rotation,
/// position and scale of every bone at every frame.
/// </summary>
public sealed class AnimationBaker
{
    public const string ResourceName = "animations";
    public const int FramesPerSecond = 30;

    private const int ChannelsPerNode = 3;
    private const float StepsPerUnit = 10_000;

    // One step higher is the format's mark for the value 100.
    private const int LargestStep = short.MaxValue - 1;

    private readonly BinaryWriter _writer;

    private AnimationBaker(BinaryWriter writer) => _writer = writer;

    public static byte[] Bake()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var baker = new AnimationBaker(writer);
        foreach (var figure in FigureCatalog.All)
        {
            baker.WriteFigure(figure);
        }

        baker.WriteMergeArrow();
        return bytes.ToArray();
    }

    private void WriteFigure(Figure figure)
    {
        var clips = Enum.GetValues<ClipName>();
        WriteName(figure.Name);
        WriteByte(clips.Length);
        foreach (var clip in clips)
        {
            var frames = Sample(figure[clip].Length, time => figure.Rig.Solve(figure.PoseAt(clip, time)));
            WriteMotion(clip.ToString(), FigureModel.FirstBoneIndex, frames);
            WriteBaseVisibility(isShown: clip != ClipName.Death);
        }
    }

    private void WriteMergeArrow()
    {
        const int clips = 1;
        const int activations = 0;
        WriteName(MergeArrow.Name);
        WriteByte(clips);
        WriteMotion(MergeArrow.ClipName, firstNode: 0, Sample(MergeArrow.Period, time => [MergeArrow.PulseAt(time)]));
        WriteByte(activations);
    }

    private static Joint[][] Sample(double length, Func<double, Joint[]> jointsAt)
    {
        var lastFrame = (int)Math.Round(length * FramesPerSecond);
        return [.. Enumerable.Range(0, lastFrame + 1).Select(frame => jointsAt(length * frame / lastFrame))];
    }

    // Every channel is written, moving or not: one left out would keep whatever the previous clip did to it.
    private void WriteMotion(string clip, int firstNode, Joint[][] frames)
    {
        var channels = frames[0].Length * ChannelsPerNode;
        WriteName(clip);
        WriteByte(channels);
        for (var channel = 0; channel < channels; channel++)
        {
            WriteByte(firstNode * ChannelsPerNode + channel);
            WriteByte(frames.Length);
            foreach (var frame in frames)
            {
                WriteValue(frame[channel / ChannelsPerNode], channel % ChannelsPerNode);
            }
        }

        WriteByte(frames.Length - 1);
    }

    // One activation track of one flag, which then holds for the whole clip.
    private void WriteBaseVisibility(bool isShown) =>
        _writer.Write([1, (byte)FigureModel.BaseIndex, 1, (byte)(isShown ? 1 : 0)]);

    private void WriteValue(Joint joint, int property)
    {
        var (value, components) = property switch
        {
            0 => (joint.Rotation.AsVector4(), 4),
            1 => (new Vector4(joint.Position, 0), 3),
            _ => (new Vector4(joint.Scale, 0), 3),
        };
        for (var i = 0; i < components; i++)
        {
            var steps = MathF.Round(value[i] * StepsPerUnit);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Abs(steps), LargestStep, nameof(joint));
            _writer.Write((short)steps);
        }
    }

    private void WriteName(string name)
    {
        WriteByte(name.Length);
        _writer.Write(Encoding.ASCII.GetBytes(name));
    }

    private void WriteByte(int value) => _writer.Write(checked((byte)value));
}
