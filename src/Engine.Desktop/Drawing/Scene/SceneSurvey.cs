using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// Goes through the pipeline's passes as the renderer would, but only writes down what each would draw: the camera, its
/// target and every item with its mesh, material, tint and bones. Two surveys that wrote down the same tell that the
/// cameras' pictures would come out as they are. What may change while its numbers stay, such as a rim that pulses with
/// the clock, particles' glyphs and pictures in the world, always counts as a change.
/// </summary>
internal sealed class SceneSurvey(SceneRenderer renderer) : IRenderContext
{
    private const int MostShadows = 8;

    private readonly DrawList _list = new();
    private readonly StageChanges _stages = new();
    private Tally _tally = new();
    private Tally _lastTally = new();

    // A shadow map may be drawn only every other frame; each is compared with what it held when it was last drawn.
    private readonly Dictionary<Camera, Tally> _shadows = [];
    private readonly Tally _shadow = new();

    // Where each pass's numbers and things start in the tally, so that a stage's pass can be told apart from the rest.
    private List<Pass> _passes = [];
    private List<Pass> _lastPasses = [];
    private bool _isKnown;
    private bool _isComparable;
    private bool _hasChanged;
    private bool _isCutShort;

    // Something other than a stage's picture changed, or what changed is not known: the screen is to be drawn whole.
    private bool _isWholeChanged;

    public Vector4 TimeParam { get; set; }

    public bool DrawsInSoftware => renderer.DrawsInSoftware;

    /// <summary>
    /// Whether the cameras would draw anything other than what the last survey found. A survey that can be compared with
    /// the last stops at the first pass that differs outside a stage, as in a battle, where every frame moves; the next
    /// one then has nothing whole to be compared with, and goes through every pass. A stage's pass that differs is
    /// compared item by item, and its picture told where it changes.
    /// </summary>
    public bool HasChanged()
    {
        (_tally, _lastTally) = (_lastTally, _tally);
        (_passes, _lastPasses) = (_lastPasses, _passes);
        _tally.Clear();
        _passes.Clear();
        _isComparable = _isKnown;
        (_hasChanged, _isWholeChanged, _isCutShort) = (!_isComparable, !_isComparable, false);
        var uncovered = renderer.Uncovered;
        _tally.Add(uncovered.Top);
        _tally.Add(Math.Min(uncovered.Bottom, Screen.Height));
        _tally.Add(Screen.Width);
        _tally.Add(Screen.Height);
        if (_isComparable && !_tally.StartsLike(_lastTally))
            (_hasChanged, _isWholeChanged) = (true, true);
        Graphics.Pipeline.Render(this, Camera.All);
        if (_passes.Count != _lastPasses.Count && !_isCutShort)
            (_hasChanged, _isWholeChanged) = (true, true);
        _isKnown = !_isCutShort;
        // The stages not compared in this survey may be drawn whole, and are then compared with nothing.
        if (!_isKnown || _isWholeChanged)
            _stages.Forget();
        return _hasChanged;
    }

    /// <summary>
    /// After a survey that found a change: whether it lies only in the pictures of stages, which were each told that
    /// their picture changes (<see cref="RenderTexture.MarkChanged"/>), rather than in the screen's world.
    /// </summary>
    public bool ChangesOnlyStages => _hasChanged && !_isWholeChanged;

    /// <summary>Makes the next survey tell a change whatever it finds.</summary>
    public void Forget()
    {
        _isKnown = false;
        _stages.Forget();
    }

    public void Draw(Camera camera, DrawSettings settings)
    {
        // Once the screen is to be drawn whole, the rest need not be compared; a stage's change does not stop it.
        if (_isWholeChanged && _isComparable)
        {
            _isCutShort = true;
            return;
        }
        bool isShadowPass = settings.OverrideMaterial is { Shader: Shader.Shadow };
        var uncovered = renderer.Uncovered;
        if (
            uncovered.Top >= uncovered.Bottom
            && (camera.Target is null || isShadowPass)
            && DrawList.StageOf(camera) is null
        )
            return;

        var tally = isShadowPass ? _shadow : _tally;
        if (isShadowPass)
            _shadow.Clear();
        var start = _tally.End;
        _list.Collect(camera, settings.OverrideMaterial);
        tally.Add(camera);
        tally.Add(camera.Target);
        tally.Add(settings.OverrideMaterial);
        tally.Add(settings.OverrideMaterial?.Changes ?? 0);
        tally.Add((int)settings.Queues | (settings.ClearColor ? 4 : 0) | (settings.ClearDepth ? 8 : 0));
        tally.Add(camera.Background.ToVector());
        tally.Add(camera.PixelWidth);
        tally.Add(camera.PixelHeight);
        var view = Viewpoint.Of(camera, settings.OverrideMaterial, default);
        tally.Add(view.ViewProjection);
        tally.Add(new Vector4(view.Eye, 0));
        tally.Add(new Vector4(view.Rotation.X, view.Rotation.Y, view.Rotation.Z, view.Rotation.W));
        tally.Add(new Vector4(view.Sun, 0));
        Add(tally, _list.Opaque);
        Add(tally, _list.Transparent);
        foreach (var row in _list.Bones)
            tally.Add(row);
        // Particles' glyphs and pictures in the world may change while their numbers stay, and a rim pulses with the
        // clock.
        bool isVolatile =
            _list.Glyphs.Count > 0 || _list.Pictures.Count > 0 || HasRim(_list.Opaque) || HasRim(_list.Transparent);

        if (!isShadowPass)
        {
            var pass = new Pass(camera, camera.Target, start, _tally.End, isVolatile);
            int index = _passes.Count;
            _passes.Add(pass);
            var before = index < _lastPasses.Count ? _lastPasses[index] : default;
            bool isLike = index < _lastPasses.Count && before.IsOf(pass);
            if (
                isLike
                && !isVolatile
                && _tally.PartIsSameAs(pass.Start, pass.End, _lastTally, before.Start, before.End)
            )
                return;
            _hasChanged = true;
            // What changed on a stage shows in its picture alone, which is told so.
            if (isLike && camera.Target is { } picture && DrawList.StageOf(camera) is not null)
                _stages.Compare(picture, _list, view, camera, _isComparable);
            else
                _isWholeChanged = true;
            return;
        }
        bool isSame = _shadows.TryGetValue(camera, out var shadow) && shadow.IsSameAs(_shadow);
        if (isSame && !isVolatile)
            return;
        (_hasChanged, _isWholeChanged) = (true, true);
        var last = shadow;
        if (last is null)
        {
            // The shadow cameras of worlds that have gone are forgotten now and then.
            if (_shadows.Count >= MostShadows)
                _shadows.Clear();
            _shadows[camera] = last = new Tally();
        }
        last.CopyFrom(_shadow);
    }

    private void Add(Tally tally, ReadOnlySpan<DrawItem> items)
    {
        tally.Add(items.Length);
        foreach (ref readonly var item in items)
        {
            var material = item.Material;
            tally.Add(item.Mesh);
            tally.Add(material);
            tally.Add(material.Changes);
            tally.Add(item.Tint);
            tally.Add(item.FirstBone);
            tally.Add(item.BoneCount | (item.IsMirrored ? 1 << 30 : 0));
        }
    }

    private static bool HasRim(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Material.Shader == Shader.Rim)
                return true;
        }
        return false;
    }

    /// <summary>A pass of the survey: its camera and target, and where its numbers and things start in the tally.</summary>
    private readonly record struct Pass(
        Camera Camera,
        RenderTexture? Target,
        (int Numbers, int Things) Start,
        (int Numbers, int Things) End,
        bool IsVolatile
    )
    {
        public bool IsOf(in Pass other) => Camera == other.Camera && Target == other.Target;
    }

    /// <summary>Numbers and the objects that they belong to, in order.</summary>
    private sealed class Tally
    {
        private readonly List<int> _numbers = new(4096);
        private readonly List<object?> _things = new(256);

        public void Clear()
        {
            _numbers.Clear();
            _things.Clear();
        }

        public void CopyFrom(Tally other)
        {
            Clear();
            _numbers.AddRange(other._numbers);
            _things.AddRange(other._things);
        }

        public void Add(int number) => _numbers.Add(number);

        public void Add(float number) => _numbers.Add(BitConverter.SingleToInt32Bits(number));

        public void Add(Vector4 v)
        {
            Add(v.X);
            Add(v.Y);
            Add(v.Z);
            Add(v.W);
        }

        public void Add(in Matrix4x4 m)
        {
            Add(new Vector4(m.M11, m.M12, m.M13, m.M14));
            Add(new Vector4(m.M21, m.M22, m.M23, m.M24));
            Add(new Vector4(m.M31, m.M32, m.M33, m.M34));
            Add(new Vector4(m.M41, m.M42, m.M43, m.M44));
        }

        public void Add(object? thing) => _things.Add(thing);

        /// <summary>How many numbers and things are written down so far.</summary>
        public (int Numbers, int Things) End => (_numbers.Count, _things.Count);

        /// <summary>Whether the numbers and things between a start and an end are those of a part of another tally.</summary>
        public bool PartIsSameAs(
            (int Numbers, int Things) start,
            (int Numbers, int Things) end,
            Tally other,
            (int Numbers, int Things) otherStart,
            (int Numbers, int Things) otherEnd
        )
        {
            int numbers = end.Numbers - start.Numbers;
            int things = end.Things - start.Things;
            if (numbers != otherEnd.Numbers - otherStart.Numbers || things != otherEnd.Things - otherStart.Things)
                return false;
            if (
                !CollectionsMarshal
                    .AsSpan(_numbers)
                    .Slice(start.Numbers, numbers)
                    .SequenceEqual(CollectionsMarshal.AsSpan(other._numbers).Slice(otherStart.Numbers, numbers))
            )
                return false;
            for (int i = 0; i < things; i++)
            {
                if (!ReferenceEquals(_things[start.Things + i], other._things[otherStart.Things + i]))
                    return false;
            }
            return true;
        }

        /// <summary>Whether what is written down so far is the same as the start of another tally.</summary>
        public bool StartsLike(Tally other) =>
            _numbers.Count <= other._numbers.Count
            && _things.Count <= other._things.Count
            && CollectionsMarshal
                .AsSpan(_numbers)
                .SequenceEqual(CollectionsMarshal.AsSpan(other._numbers)[.._numbers.Count])
            && ThingsMatch(other, _things.Count);

        public bool IsSameAs(Tally other) =>
            _numbers.Count == other._numbers.Count && _things.Count == other._things.Count && StartsLike(other);

        private bool ThingsMatch(Tally other, int count)
        {
            for (int i = 0; i < count; i++)
            {
                if (!ReferenceEquals(_things[i], other._things[i]))
                    return false;
            }
            return true;
        }
    }
}
