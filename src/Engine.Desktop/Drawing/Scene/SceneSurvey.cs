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
    private Tally _tally = new();
    private Tally _lastTally = new();

    // A shadow map may be drawn only every other frame; each is compared with what it held when it was last drawn.
    private readonly Dictionary<Camera, Tally> _shadows = [];
    private readonly Tally _shadow = new();
    private bool _isKnown;
    private bool _isComparable;
    private bool _hasChanged;
    private bool _isCutShort;

    public Vector4 TimeParam { get; set; }

    public bool DrawsInSoftware => renderer.DrawsInSoftware;

    /// <summary>
    /// Whether the cameras would draw anything other than what the last survey found. A survey that can be compared with
    /// the last stops at the first pass that differs, as in a battle, where every frame moves; the next one then has
    /// nothing whole to be compared with, and goes through every pass.
    /// </summary>
    public bool HasChanged()
    {
        (_tally, _lastTally) = (_lastTally, _tally);
        _tally.Clear();
        _isComparable = _isKnown;
        (_hasChanged, _isCutShort) = (!_isComparable, false);
        var uncovered = renderer.Uncovered;
        _tally.Add(uncovered.Top);
        _tally.Add(Math.Min(uncovered.Bottom, Screen.Height));
        _tally.Add(Screen.Width);
        _tally.Add(Screen.Height);
        Graphics.Pipeline.Render(this, Camera.All);
        _hasChanged |= !_isCutShort && !_tally.IsSameAs(_lastTally);
        _isKnown = !_isCutShort;
        return _hasChanged;
    }

    /// <summary>Makes the next survey tell a change whatever it finds.</summary>
    public void Forget() => _isKnown = false;

    public void Draw(Camera camera, DrawSettings settings)
    {
        if (_hasChanged && _isComparable)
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
        // Particles' glyphs and pictures in the world may change while their numbers stay.
        _hasChanged |= _list.Glyphs.Count > 0 || _list.Pictures.Count > 0;

        if (!isShadowPass)
        {
            _hasChanged |= !_tally.StartsLike(_lastTally);
            return;
        }
        if (_shadows.TryGetValue(camera, out var last) && last.IsSameAs(_shadow))
            return;
        _hasChanged = true;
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
            // A rim pulses with the clock.
            _hasChanged |= material.Shader == Shader.Rim;
        }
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
