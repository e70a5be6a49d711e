/*
 * Bakes the animation resource once and reads it back with a small parser written against the byte
 * layout, so the tests check the bytes themselves. Parse yields a map from model name to clip name
 * to BakedClip. One test compares the baked blow frame with the pose that the figure's rig solves,
 * and others check key counts, the sign of neighbouring rotations and the lengths in the effects
 * JSON. The node order from NodesBelow links channel numbers to bones.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using Art.Clips;
using Art.Effects;
using Art.Figures;
using Art.Rigging;
using Engine;

namespace Art.Tests;

/// <summary>Reads the baked resource back by its published layout, as the client does.</summary>
public sealed class BakedAnimationTests
{
    /// <summary>
    /// Static, so baking and parsing run once for the whole class, and malformed bytes fail its
    /// tests together.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, BakedClip>> Baked = Parse(AnimationBaker.Bake());

    [Fact]
    public void TheResourceStaysWithinWhatTheClientsKeysCanHold()
    {
        var clips = Baked.Values.SelectMany(model => model).ToList();

        Assert.InRange(clips.DistinctBy(clip => clip.Key).Count(), 1, 9);
        Assert.All(clips, clip => Assert.InRange(clip.Value.LastFrame, 1, 199));
        // A channel holds one key per frame from 0 through LastFrame, hence the extra one: a
        // LastFrame of 30 needs 31 keys.
        Assert.All(
            clips,
            clip =>
                Assert.All(clip.Value.Channels.Values, frames => Assert.Equal(clip.Value.LastFrame + 1, frames.Length))
        );
    }

    [Fact]
    public void BakedChannelsDriveTheNodesThatTheyAreMeantFor()
    {
        foreach (var figure in FigureCatalog.All)
        {
            var nodes = NodesBelow(FigureModel.Build(figure).Node);
            var attack = Baked[figure.Name]["Attack"];
            // The baked frame nearest the blow, found by scaling the blow's share of the attack to
            // the last frame.
            var frame = (int)Math.Round(Timing.Blow / Timing.Attack * attack.LastFrame);
            var expected = figure.Rig.Solve(figure.PoseAt(ClipName.Attack, Timing.Blow));

            foreach (var bone in Bones.All)
            {
                // Channels are numbered three to a node, as rotation, position and scale, so node
                // 4 owns 12, 13 and 14. A bone without a node would give -3, which is no key, and
                // the lookup would throw.
                var first = 3 * nodes.FindIndex(node => node.Name == bone.ToString());
                var joint = expected[(int)bone];
                AssertNear(joint.Rotation.AsVector4(), attack.Channels[first][frame]);
                AssertNear(joint.Position.AsVector4(), attack.Channels[first + 1][frame]);
                AssertNear(joint.Scale.AsVector4(), attack.Channels[first + 2][frame]);
            }

            // Death must switch exactly one node, Base, and leave it off at the last flag.
            var (hidden, flags) = Assert.Single(Baked[figure.Name]["Death"].Activations);
            Assert.Equal(("Base", 0), (nodes[hidden].Name, flags[^1]));
        }
    }

    [Fact]
    public void NoBoneTakesTheLongWayRoundBetweenTwoFrames()
    {
        // A quaternion and its negation are the same rotation, but blending between keys with a
        // negative dot product turns the long way. Rotations are the channels whose number divides
        // by 3.
        var flips =
            from model in Baked
            from clip in model.Value
            from channel in clip.Value.Channels
            where channel.Key % 3 == 0 && channel.Value.Zip(channel.Value.Skip(1), Vector4.Dot).Any(dot => dot < 0)
            select $"{model.Key} {clip.Key} {channel.Key}";

        Assert.Empty(flips);
    }

    [Fact]
    public void EveryClipAndEffectHasALengthThatIsNegativeExactlyForLoops()
    {
        var lengths = JsonSerializer.Deserialize<Dictionary<string, float>>(EffectsConfig.ToJson()) ?? [];

        foreach (var (model, clips) in Baked)
        {
            foreach (var (name, clip) in clips)
            {
                Assert.Equal(name is "Idle" or "Mark", lengths[model + name] < 0);
                // The sign marks looping, so the length is compared without it; .02 s absorbs
                // rounding to whole frames.
                Assert.Equal(
                    clip.LastFrame / (float)AnimationBaker.FramesPerSecond,
                    Math.Abs(lengths[model + name]),
                    tolerance: .02f
                );
            }
        }

        Assert.All(EffectCatalog.All, effect => Assert.Equal(effect.Build().Loop, lengths[effect.Name] < 0));
    }

    /// <summary>
    /// Lists parents before their children, depth first and without the root; channel numbers
    /// depend on this order.
    /// </summary>
    private static List<Node> NodesBelow(Node root) =>
        [.. root.Children.SelectMany(child => NodesBelow(child).Prepend(child))];

    private static void AssertNear(Vector4 expected, Vector4 actual) =>
        Assert.InRange(Vector4.Distance(expected, actual), 0, 2e-4f);

    private static Dictionary<string, Dictionary<string, BakedClip>> Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Dictionary<string, Dictionary<string, BakedClip>> models = [];
        while (reader.BaseStream.Position < bytes.Length)
        {
            // Text must be read before Clip; the tuple's left-to-right evaluation keeps the stream
            // in step.
            models.Add(Text(), Many(() => (Text(), Clip())).ToDictionary());
        }

        return models;

        string Text() => Encoding.ASCII.GetString(Many(reader.ReadByte));
        // Numbers are 16-bit fixed point in ten-thousandths, so 12345 reads as 1.2345 and the
        // range is about ±3.27.
        float Number() => reader.ReadInt16() / 10_000f;
        // A count byte precedes each list, limiting it to 255 items.
        T[] Many<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadByte()).Select(_ => read())];
        // The arguments are read in the order written, which is the order of the bytes: channels,
        // last frame, activations.
        BakedClip Clip() =>
            new(
                Many(Channel).ToDictionary(),
                reader.ReadByte(),
                Many(() => ((int)reader.ReadByte(), Many(reader.ReadByte)))
            );

        (int, Vector4[]) Channel()
        {
            var index = reader.ReadByte();
            // Rotations store four numbers, the others three; w is then 0, matching what AsVector4
            // gives for a Vector3.
            return (index, Many(() => new Vector4(Number(), Number(), Number(), index % 3 == 0 ? Number() : 0)));
        }
    }

    private sealed record BakedClip(
        Dictionary<int, Vector4[]> Channels,
        int LastFrame,
        (int Node, byte[] Flags)[] Activations
    );
}
