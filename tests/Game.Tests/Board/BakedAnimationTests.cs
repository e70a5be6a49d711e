/*
 * Checks the playback of baked animation clips on a small tree of nodes. The static constructor
 * unpacks two hand-written clips once for the whole class, and the instance constructor gives
 * every test fresh nodes and its own animator. Tests then play a clip at a normalized time and
 * read the nodes' position, scale or active flag. The last test leaves the hand-written clips and
 * compares the game's own figures with the poses their clips were drawn from.
 */
using System.Numerics;
using System.Text;
using Art.Clips;
using Art.Figures;
using Engine;
using Game.Animations;
using Game.Behaviours;
using Game.Managers;

namespace Game.Tests.Board;

public sealed class BakedAnimationTests
{
    private const string Dummy = "Dummy";

    private readonly Node _arm = new("Arm");
    private readonly Node _torch = new("Torch");
    private readonly AnimatorOverride _animator;

    // "Move" runs over frames 0 to 4: the arm slides from x 0 to 0.4, its scale has a value for frame 0 alone, and the torch is
    // out until frame 2. "Idle" holds the arm at x -1.
    static BakedAnimationTests()
    {
        Features.Load();
        new AnimationParserManager().Init();
        byte[] move =
        [
            2,
            1,
            5,
            .. Enumerable.Range(0, 5).SelectMany(i => X(1000 * i)),
            2,
            1,
            .. X(30000),
            4,
            1,
            1,
            3,
            0,
            0,
            1,
        ];
        byte[] idle = [1, 1, 2, .. X(-10000), .. X(-10000), 1, 0];
        AnimationParserManager.Unpack([.. Name(Dummy), 2, .. Name("Move"), .. move, .. Name("Idle"), .. idle]);

        // Writes a vector with y and z at zero; x is a signed 16-bit number of 1/10000 steps, low
        // byte first. So 1000 stands for 0.1 and -10000 for -1.
        static byte[] X(int steps) => [(byte)steps, (byte)(steps >> 8), 0, 0, 0, 0];
        // One byte of length and then the ASCII text, which limits a name to 255 characters.
        static byte[] Name(string name) => [(byte)name.Length, .. Encoding.ASCII.GetBytes(name)];
    }

    public BakedAnimationTests()
    {
        var root = new Node();
        root.AddChild(_arm).AddChild(_torch);
        _animator = new AnimatorOverride(Dummy, root);
    }

    /// <summary>
    /// 0x7FFE is 32766 steps, or 3.2766, but the next value, 0x7FFF, is reserved and reads as 100.
    /// </summary>
    [Theory]
    [InlineData(0xFF, 0x7F, 100f)]
    [InlineData(0xFE, 0x7F, 3.2766f)]
    [InlineData(0x00, 0x80, -3.2768f)]
    public void NumbersAreFixedPointWithOneReservedValue(byte low, byte high, float expected) =>
        Assert.Equal(expected, new AnimationDataReader([low, high]).UnpackFloat(), 0.00001f);

    /// <summary>
    /// Five frames make four intervals, so time 0.6 is frame 2.4 and x 0.24. Time 1 wraps to the
    /// start, and -0.25 wraps to 0.75, which is frame 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f)]
    [InlineData(0.6f, 0.24f)]
    [InlineData(1, 0)]
    [InlineData(-0.25f, 0.3f)]
    public void TimeWrapsAndFallsBetweenFrames(float time, float x)
    {
        _animator.Play("Move", time);

        Assert.Equal(x, _arm.LocalPosition.X, 0.0001f);
    }

    [Fact]
    public void AChannelThatEitherFrameLacksKeepsItsValue()
    {
        // Time 0.1 falls between frame 0, which has a scale, and frame 1, which has none, so the
        // node keeps the scale it had.
        _animator.Play("Move", 0.1f);

        Assert.Equal(Vector3.One, _arm.LocalScale);
    }

    /// <summary>
    /// Time 0.6 of "Move" lies at frame 2.4, and the fade aims at frame 3, where x is 0.3. Halfway
    /// from -1 that gives -0.35.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.5f, -0.35f)]
    [InlineData(1, 0.3f)]
    public void AFadeRunsFromTheOldPoseToTheNewClipsNextFrame(float factor, float x)
    {
        _animator.CrossFade("Idle", 0.3f, "Move", 0.6f, factor);

        Assert.Equal(x, _arm.LocalPosition.X, 0.0001f);
    }

    [Fact]
    public void AnActivationTrackRepeatsItsLastFlagAndIsUndoneByAnotherClip()
    {
        // Time 0.99 lies past frame 3, but the track's last flag is at frame 2, so that one holds.
        // At 0.25, which is frame 1, the torch is out and the nearest frame is -1.
        _animator.Play("Move", 0.99f);
        Assert.Equal((true, 2), (_torch.IsActive, _animator.GetNearestActivationFrame(_torch)));

        _animator.Play("Move", 0.25f);
        Assert.Equal((false, -1), (_torch.IsActive, _animator.GetNearestActivationFrame(_torch)));

        _animator.Play("Idle", 0);
        Assert.True(_torch.IsActive);
    }

    [Fact]
    public void EveryFigureStrikesThePoseThatItsClipWasDrawnWith()
    {
        FrameLoop.Reset();
        foreach (var figure in FigureCatalog.All)
        {
            var view = Resources.Load<Template>(figure.Name)?.Instantiate<UnitBehaviour>();
            Assert.NotNull(view);
            var drawn = FigureModel.Build(figure);
            drawn.Strike(figure.Rig.Solve(figure.PoseAt(ClipName.Attack, figure[ClipName.Attack].Length / 2)));

            view.Animation.Animator.Play("Attack", 0.5f);

            // Nodes are paired by their place in the walk, so the drawn model and the template
            // must list their nodes in the same order.
            Assert.All(
                drawn.Node.SelfAndDescendants().Zip(view.Node.SelfAndDescendants()),
                pair => Assert.Equal(0, Vector3.Distance(pair.First.Position, pair.Second.Position), 0.005f)
            );
        }
    }
}
