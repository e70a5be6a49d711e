using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// Finds where a stage's picture changes from one survey to the next: the pixels that the items which look other than
/// they did reach, now and before, as the camera sees them. A figure that breathes on a still island changes the few
/// pixels around it, and only those need be drawn anew. Whatever cannot be told item by item changes the whole picture.
/// </summary>
internal sealed class StageChanges
{
    // The smoothing of the picture reaches a pixel beyond what the items cover, and the corners of their bounds are
    // projected here in a way that may round a little otherwise than the driver's.
    private const int Margin = 2;

    // Stages drawn no more are forgotten now and then.
    private const int MostStages = 16;

    private readonly Dictionary<RenderTexture, (Seen Last, Seen Spare)> _looks = [];

    /// <summary>
    /// Compares what a stage's camera sees with what it saw at the last survey, and tells its picture which part of it
    /// changes: all of it when <paramref name="isComparable"/> is off or the camera itself changed.
    /// </summary>
    public void Compare(RenderTexture picture, DrawList list, in Viewpoint view, Camera camera, bool isComparable)
    {
        if (!_looks.TryGetValue(picture, out var look))
        {
            if (_looks.Count >= MostStages)
                _looks.Clear();
            look = (new Seen(), new Seen());
        }
        var (last, now) = look;
        now.Fill(list, view, camera);
        _parts.Clear();
        bool isTold = isComparable && last.IsFilled && now.ChangeFrom(last, _parts);
        _looks[picture] = (now, last);
        if (!isTold)
        {
            _parts.Clear();
            _parts.Add(SKRectI.Create(camera.PixelWidth, camera.PixelHeight));
        }
        // What changed may reach no pixel of the picture, which then stands as it is.
        if (_parts.Count == 0)
            return;
        JoinDownTo(RenderTexture.MostChangedParts);
        picture.MarkChanged(CollectionsMarshal.AsSpan(_parts));
    }

    private readonly List<SKRectI> _parts = [];

    /// <summary>Joins the parts that grow least by it, and those that touch, until there are no more than so many.</summary>
    private void JoinDownTo(int most)
    {
        while (_parts.Count > 1)
        {
            var (best, first, second) = (long.MaxValue, 0, 1);
            for (int i = 0; i < _parts.Count; i++)
            {
                for (int j = i + 1; j < _parts.Count; j++)
                {
                    var joined = SKRectI.Union(_parts[i], _parts[j]);
                    long growth = Area(joined) - Area(_parts[i]) - Area(_parts[j]);
                    if (growth < best)
                        (best, first, second) = (growth, i, j);
                }
            }
            if (_parts.Count <= most && best > 0)
                return;
            _parts[first] = SKRectI.Union(_parts[first], _parts[second]);
            _parts.RemoveAt(second);
        }
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Lets every stage's picture be drawn whole at its next change, as after a frame drawn without a survey.</summary>
    public void Forget() => _looks.Clear();

    private readonly record struct Item(
        Mesh Mesh,
        Material Material,
        int Changes,
        Vector4 Tint,
        int Flags,
        int FirstBone,
        int Bones,
        SKRectI? Pixels
    );

    private sealed class Seen
    {
        private readonly List<Item> _items = [];
        private readonly List<Vector4> _bones = [];
        private Matrix4x4 _viewProjection;
        private Vector3 _eye;
        private Vector3 _sun;
        private Vector4 _background;
        private (int, int) _size;
        private bool _isWhole;

        public bool IsFilled { get; private set; }

        public void Fill(DrawList list, in Viewpoint view, Camera camera)
        {
            _items.Clear();
            _bones.Clear();
            (_viewProjection, _eye, _sun) = (view.ViewProjection, view.Eye, view.Sun);
            (_background, _size) = (camera.Background.ToVector(), (camera.PixelWidth, camera.PixelHeight));
            // What cannot be bounded, or changes with the clock, changes the whole picture in every survey.
            _isWhole = list.Glyphs.Count > 0 || list.Pictures.Count > 0;
            Add(list, list.Opaque, view);
            Add(list, list.Transparent, view);
            IsFilled = true;
        }

        /// <summary>
        /// Adds the pixels that each item which differs from another survey's reaches, now and then, from the picture's
        /// top left; false when what differs cannot be told item by item.
        /// </summary>
        public bool ChangeFrom(Seen before, List<SKRectI> parts)
        {
            if (
                _isWhole
                || before._isWhole
                || _items.Count != before._items.Count
                || _viewProjection != before._viewProjection
                || _eye != before._eye
                || _sun != before._sun
                || _background != before._background
                || _size != before._size
            )
                return false;
            for (int i = 0; i < _items.Count; i++)
            {
                var (item, other) = (_items[i], before._items[i]);
                if (item == other && BonesOf(item).SequenceEqual(before.BonesOf(other)))
                    continue;
                if (item.Pixels is not { } now || other.Pixels is not { } then)
                    return false;
                var reached = Union(now, then);
                if (!reached.IsEmpty)
                    parts.Add(reached);
            }
            return true;
        }

        private ReadOnlySpan<Vector4> BonesOf(in Item item) =>
            CollectionsMarshal.AsSpan(_bones).Slice(item.FirstBone, item.Bones * DrawList.RowsPerBone);

        private void Add(DrawList list, ReadOnlySpan<DrawItem> items, in Viewpoint view)
        {
            foreach (ref readonly var item in items)
            {
                var material = item.Material;
                var bones = list.Bones.Slice(
                    item.FirstBone * DrawList.RowsPerBone,
                    item.BoneCount * DrawList.RowsPerBone
                );
                int firstBone = _bones.Count;
                _bones.AddRange(bones);
                _isWhole |= material.Shader == Shader.Rim || item.IsParticle;
                _items.Add(
                    new Item(
                        item.Mesh,
                        material,
                        material.Changes,
                        item.Tint,
                        item.IsMirrored ? 1 : 0,
                        firstBone,
                        item.BoneCount,
                        PixelsOf(item.Mesh, material, bones, view)
                    )
                );
            }
        }

        /// <summary>
        /// The pixels, from the picture's top left, that a mesh posed by its bones may reach, with its outline, and an empty
        /// rectangle when it reaches none; none when a part of it lies behind the camera.
        /// </summary>
        private SKRectI? PixelsOf(Mesh mesh, Material material, ReadOnlySpan<Vector4> bones, in Viewpoint view)
        {
            var (width, height) = _size;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            // A model of parts about their bones is bounded part by part, and a mesh about one bone as a whole, by the
            // vertices that it has been built with rather than the bounds that stand in for them until then.
            var parts = PartsOf(mesh);
            bool isWhole = bones.Length == DrawList.RowsPerBone;
            // An outline stands out of the mesh by twice its width at most, in the world.
            float ink = 2 * material.Outline;
            for (int bone = 0; bone + DrawList.RowsPerBone <= bones.Length; bone += DrawList.RowsPerBone)
            {
                var (x, y, z) = (bones[bone], bones[bone + 1], bones[bone + 2]);
                // A bone that is not shown poses nothing, and nor does one that no part hangs from.
                if (x == default && y == default && z == default)
                    continue;
                var bounds =
                    isWhole ? parts.Whole
                    : bone / DrawList.RowsPerBone < parts.Bones.Length ? parts.Bones[bone / DrawList.RowsPerBone]
                    : null;
                if (bounds is not var (low, high))
                    continue;
                for (int corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3(
                        (corner & 1) == 0 ? low.X : high.X,
                        (corner & 2) == 0 ? low.Y : high.Y,
                        (corner & 4) == 0 ? low.Z : high.Z
                    );
                    var at = new Vector3(
                        x.X * local.X + x.Y * local.Y + x.Z * local.Z + x.W,
                        y.X * local.X + y.Y * local.Y + y.Z * local.Z + y.W,
                        z.X * local.X + z.Y * local.Y + z.Z * local.Z + z.W
                    );
                    for (int side = 0; side < (ink > 0 ? 8 : 1); side++)
                    {
                        var point =
                            ink > 0
                                ? at
                                    + new Vector3(
                                        (side & 1) == 0 ? -ink : ink,
                                        (side & 2) == 0 ? -ink : ink,
                                        (side & 4) == 0 ? -ink : ink
                                    )
                                : at;
                        var clip = Vector4.Transform(new Vector4(point, 1), view.ViewProjection);
                        if (clip.W <= 0)
                            return null;
                        var pixel = new Vector2((clip.X / clip.W + 1) / 2 * width, (1 - clip.Y / clip.W) / 2 * height);
                        (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
                    }
                }
            }
            if (min.X > max.X)
                return SKRectI.Empty;
            var pixels = new SKRectI(
                (int)MathF.Floor(min.X) - Margin,
                (int)MathF.Floor(min.Y) - Margin,
                (int)MathF.Ceiling(max.X) + Margin,
                (int)MathF.Ceiling(max.Y) + Margin
            );
            pixels.Intersect(SKRectI.Create(width, height));
            return pixels.IsEmpty ? SKRectI.Empty : pixels;
        }

        private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, MeasuredParts> Parts = [];

        /// <summary>
        /// The bounds of the vertices that hang from each bone, in the bone's space, none for a bone without; and those of
        /// all of them, none for a mesh without triangles.
        /// </summary>
        private static MeasuredParts PartsOf(Mesh mesh) => Parts.GetValue(mesh, static mesh => MeasureParts(mesh));

        private sealed record MeasuredParts(Bounds?[] Bones, Bounds? Whole);

        private static MeasuredParts MeasureParts(Mesh mesh)
        {
            int bones = 0;
            for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
            {
                for (int corner = 0; corner < 3; corner++)
                    bones = Math.Max(bones, mesh[triangle, corner].Bone + 1);
            }
            var parts = new Bounds?[bones];
            for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    var vertex = mesh[triangle, corner];
                    parts[vertex.Bone] = parts[vertex.Bone] is var (low, high)
                        ? new Bounds(Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position))
                        : new Bounds(vertex.Position, vertex.Position);
                }
            }
            Bounds? whole = null;
            foreach (var part in parts)
            {
                if (part is var (low, high))
                    whole = whole is var (min, max)
                        ? new Bounds(Vector3.Min(min, low), Vector3.Max(max, high))
                        : new Bounds(low, high);
            }
            return new MeasuredParts(parts, whole);
        }

        private static SKRectI Union(SKRectI a, SKRectI b) =>
            a.IsEmpty ? b
            : b.IsEmpty ? a
            : SKRectI.Union(a, b);
    }
}
