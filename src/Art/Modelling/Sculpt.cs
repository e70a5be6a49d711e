namespace Art.Modelling;

/// <summary>
/// The modeller's workbench: each primitive adds a painted piece. <see cref="At"/>, <see cref="On"/>,
/// <see cref="Pair"/> and <see cref="Around"/> give a view of the same model in which whatever is added next is
/// placed, carried or repeated that way. Models face +z, with +x on their right.
/// </summary>
public sealed class Sculpt
{
    // A bevel this wide shapes the piece, and is kept at any detail; a narrower one only softens its edges.
    private const double FineBevel = 0.09;

    private readonly List<Piece> _pieces;
    private readonly Placement[] _placements;

    public Sculpt(Detail detail = Detail.Full)
        : this([], [new Placement(Matrix4x4.Identity, Bone.Root, Outlined: true)], detail) { }

    private Sculpt(List<Piece> pieces, Placement[] placements, Detail detail)
    {
        _pieces = pieces;
        _placements = placements;
        Detail = detail;
    }

    public IReadOnlyList<Piece> Pieces => _pieces;

    public Detail Detail { get; }

    /// <summary>Adds everything twice: as written for the right side, and mirrored onto the left.</summary>
    public Sculpt Pair => View(_placements.SelectMany(place => new[] { place, place.Mirrored() }));

    /// <summary>For what is painted on rather than built on: eyes, emblems, floor tiles.</summary>
    public Sculpt Unlined => View(_placements.Select(place => place with { Outlined = false }));

    public static IReadOnlyList<Piece> Of(Action<Sculpt> model)
    {
        var sculpt = new Sculpt();
        model(sculpt);
        return sculpt.Pieces;
    }

    public Sculpt On(Bone bone) => View(_placements.Select(place => place with { Bone = bone }));

    public Sculpt At(Xyz position, Xyz turn = default, Xyz? scale = null) => Warped(Frame(position, turn, scale ?? 1));

    public Sculpt Warped(Matrix4x4 matrix) => View(_placements.Select(place => place.Moved(matrix)));

    /// <summary>Adds everything <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public Sculpt Around(int count) =>
        View(
            from place in _placements
            from i in Enumerable.Range(0, count)
            select place.Moved(Matrix4x4.CreateRotationY(MathF.Tau * i / count))
        );

    /// <summary>Adds everything <paramref name="count"/> times, in a line centred on the origin.</summary>
    public Sculpt Row(int count, Xyz step) =>
        View(
            from place in _placements
            from i in Enumerable.Range(0, count)
            select place.Moved(Matrix4x4.CreateTranslation(step.Vector * (i - (count - 1) / 2f)))
        );

    /// <summary>An ellipsoid of the given radii; the smaller it is, the fewer faces it gets.</summary>
    public Sculpt Ball(Paint paint, Xyz at, Xyz radii, Xyz turn = default)
    {
        var solid = (Girth(radii), Detail) switch
        {
            (> 0.3f, Detail.Full) => Solids.Ball,
            (> 0.3f, _) => Solids.CoarseBall,
            (> 0.065f, Detail.Full) => Solids.SmallBall,
            (> 0.065f, _) => Solids.CoarseBead,
            (_, Detail.Full) => Solids.Bead,
            _ => Solids.Gem,
        };
        return Add(paint, solid, Frame(at, turn, radii));
    }

    public Sculpt Dome(Paint paint, Xyz at, Xyz radii, Xyz turn = default) =>
        Add(
            paint,
            (Girth(radii) > 0.3f, Detail) switch
            {
                (true, Detail.Full) => Solids.Dome,
                (true, _) => Solids.CoarseDome,
                (false, Detail.Full) => Solids.SmallDome,
                _ => Solids.CoarseSmallDome,
            },
            Frame(at, turn, radii)
        );

    public Sculpt Rock(Paint paint, Xyz at, Xyz radii, Xyz turn = default) =>
        Add(paint, Solids.Rock, Frame(at, turn, radii));

    public Sculpt Gem(Paint paint, Xyz at, Xyz radii, Xyz turn = default) =>
        Add(paint, Solids.Gem, Matrix4x4.CreateRotationY(MathF.PI / 4) * Frame(at, turn, radii));

    public Sculpt Box(
        Paint paint,
        Xyz at,
        Xyz size,
        Xyz turn = default,
        double bevel = 0.05,
        Underside underside = Underside.Closed
    ) =>
        Add(
            paint,
            Solids.ChamferedBox(size, (float)bevel, upright: Detail == Detail.Coarse && bevel < FineBevel, underside),
            Frame(at, turn, 1)
        );

    /// <summary><paramref name="openBase"/> leaves the profile's first ring open, for a piece that stands on something.</summary>
    public Sculpt Lathe(
        Paint paint,
        Xyz at,
        (double Radius, double Y)[] profile,
        int sides = 10,
        Xyz turn = default,
        bool openBase = false
    ) => Add(paint, Solids.Lathe(profile, Sides(sides), openBase: openBase), Frame(at, turn, 1));

    public Sculpt Disc(
        Paint paint,
        Xyz at,
        double radius,
        double height,
        int sides = 12,
        Xyz turn = default,
        bool openBase = false
    ) => Lathe(paint, at, [(radius, 0), (radius, height)], sides, turn, openBase);

    public Sculpt Ring(Paint paint, Xyz at, double radius, double thickness, Xyz turn = default, int sides = 12)
    {
        (double, double)[] profile =
        [
            (radius, -thickness),
            (radius + thickness, 0),
            (radius, thickness),
            (radius - thickness, 0),
            (radius, -thickness),
        ];
        return Add(paint, Solids.Lathe(profile, Sides(sides), capped: false), Frame(at, turn, 1));
    }

    public Sculpt Rod(Paint paint, Xyz from, Xyz to, double radius, double? toRadius = null, int sides = 6) =>
        Add(paint, Solids.Tube([from, to], radius, toRadius ?? radius, sides));

    public Sculpt Spike(Paint paint, Xyz from, Xyz tip, double radius, int sides = 5) =>
        Rod(paint, from, tip, radius, 0, sides);

    /// <summary>A bent rod: a horn, a tail, a bow.</summary>
    public Sculpt Tube(Paint paint, double radius, double toRadius, params Xyz[] path) =>
        Add(paint, Solids.Tube(Array.ConvertAll(path, point => point.Vector), radius, toRadius, radius > 0.2 ? 8 : 6));

    public Sculpt Slab(
        Paint paint,
        Xyz at,
        (double X, double Y)[] outline,
        double thickness = 0.08,
        Xyz turn = default
    ) => Add(paint, Solids.Slab(Flat(outline), (float)thickness), Frame(at, turn, 1));

    /// <summary>A flat outline with no thickness, for a cut-out seen only from the front and in its own light.</summary>
    public Sculpt Sheet(Paint paint, Xyz at, (double X, double Y)[] outline, Xyz turn = default) =>
        Add(paint, Solids.Sheet(Flat(outline)), Frame(at, turn, 1));

    public Sculpt Blade(
        Paint paint,
        Xyz at,
        (double X, double Y)[] outline,
        double thickness = 0.12,
        Xyz turn = default
    ) => Add(paint, Solids.Blade(Flat(outline), (float)thickness), Frame(at, turn, 1));

    public Sculpt Add(Paint paint, Solid solid) => Add(paint, solid, Matrix4x4.Identity);

    /// <summary>Adds a finished model, such as a posed figure in a scene.</summary>
    public Sculpt Add(IEnumerable<Piece> model)
    {
        foreach (var piece in model)
        {
            (piece.Outlined ? this : Unlined).Add(piece.Paint, piece.Solid);
        }

        return this;
    }

    private Sculpt Add(Paint paint, Solid solid, Matrix4x4 frame)
    {
        foreach (var place in _placements)
        {
            _pieces.Add(new Piece(solid.Transformed(frame * place.Matrix), paint, place.Bone, place.Outlined));
        }

        return this;
    }

    private Sculpt View(IEnumerable<Placement> placements) => new(_pieces, [.. placements], Detail);

    private static Matrix4x4 Frame(Xyz position, Xyz turn, Xyz scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(turn.AsRotation())
        * Matrix4x4.CreateTranslation(position);

    /// <summary>A coarse turned piece keeps four sides in five, and never fewer than six.</summary>
    private int Sides(int sides) => Detail == Detail.Full ? sides : Math.Max(Math.Min(sides, 6), sides - sides / 5);

    private static float Girth(Vector3 radii) => (radii.X + radii.Y + radii.Z) / 3;

    private static Vector2[] Flat((double X, double Y)[] outline) =>
        Array.ConvertAll(outline, point => new Vector2((float)point.X, (float)point.Y));

    private readonly record struct Placement(Matrix4x4 Matrix, Bone Bone, bool Outlined)
    {
        public Placement Moved(Matrix4x4 local) => this with { Matrix = local * Matrix };

        public Placement Mirrored() => Moved(Matrix4x4.CreateScale(-1, 1, 1)) with { Bone = Bone.Opposite() };
    }
}
