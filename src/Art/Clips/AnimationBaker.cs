using System.Numerics;
using System.Text;
using Art.Figures;
using Art.Rigging;

namespace Art.Clips;

/// <summary>
/// Samples the figures' clips into the "animations" resource that the client plays: for each figure and clip, the
/// rotation, position and scale of every bone at every frame.
/// </summary>
public static class AnimationBaker
{
    public const string ResourceName = "animations";
    public const int FramesPerSecond = 30;

    private const int ChannelsPerNode = 3;
    private const float StepsPerUnit = 10_000;

    // One step higher is the format's mark for the value 100.
    private const int LargestStep = short.MaxValue - 1;

    public static byte[] Bake() => Bake(FigureCatalog.All);

    public static byte[] Bake(IEnumerable<Figure> figures)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var clips = Enum.GetValues<ClipName>();
        foreach (var figure in figures)
        {
            WriteName(writer, figure.Name);
            writer.Write((byte)clips.Length);
            foreach (var clip in clips)
            {
                WriteClip(writer, clip, Sample(figure, clip));
            }
        }

        return bytes.ToArray();
    }

    private static Joint[][] Sample(Figure figure, ClipName clip)
    {
        var length = figure[clip].Length;
        var lastFrame = (int)Math.Round(length * FramesPerSecond);
        return [.. Enumerable.Range(0, lastFrame + 1).Select(frame => figure.Rig.Solve(figure.PoseAt(clip, length * frame / lastFrame)))];
    }

    // Every channel is written, moving or not: one left out would keep whatever the previous clip did to it.
    private static void WriteClip(BinaryWriter writer, ClipName clip, Joint[][] frames)
    {
        WriteName(writer, clip.ToString());
        writer.Write(checked((byte)(Bones.All.Count * ChannelsPerNode)));
        for (var node = 0; node < Bones.All.Count; node++)
        {
            for (var channel = 0; channel < ChannelsPerNode; channel++)
            {
                writer.Write((byte)(node * ChannelsPerNode + channel));
                writer.Write(checked((byte)frames.Length));
                foreach (var frame in frames)
                {
                    WriteChannel(writer, frame[node], channel);
                }
            }
        }

        const byte activationTracks = 0;
        writer.Write((byte)(frames.Length - 1));
        writer.Write(activationTracks);
    }

    private static void WriteChannel(BinaryWriter writer, Joint joint, int channel)
    {
        var (value, components) = channel switch
        {
            0 => (joint.Rotation.AsVector4(), 4),
            1 => (new Vector4(joint.Position, 0), 3),
            _ => (new Vector4(joint.Scale, 0), 3),
        };
        for (var i = 0; i < components; i++)
        {
            WriteNumber(writer, value[i]);
        }
    }

    private static void WriteNumber(BinaryWriter writer, float value)
    {
        var steps = MathF.Round(value * StepsPerUnit);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Abs(steps), LargestStep, nameof(value));
        writer.Write((short)steps);
    }

    private static void WriteName(BinaryWriter writer, string name)
    {
        writer.Write(checked((byte)name.Length));
        writer.Write(Encoding.ASCII.GetBytes(name));
    }
}
