using static Art.Modelling.Palette;

namespace Art.Figures;

/// <summary>
/// A figure being modelled at one level: a workbench for each bone, and the body, face and finery that most figures
/// have in common. The second level brings gold trim, the third gilded armour and a shining weapon.
/// </summary>
public sealed class Puppet(Rig rig, int level, Detail detail = Detail.Full)
{
    private readonly Sculpt _model = new(detail);

    public IReadOnlyList<Piece> Pieces => _model.Pieces;
    public int Level => level;
    public bool IsVeteran => level >= 2;
    public bool IsChampion => level >= 3;

    public Sculpt Torso => _model.On(Bone.Torso);
    public Sculpt Head => _model.On(Bone.Head);
    public Sculpt Face => Head.Unlined;
    public Sculpt Crest => _model.On(Bone.Crest);
    public Sculpt Back => _model.On(Bone.Cape);
    public Sculpt Tail => _model.On(Bone.Tail);
    public Sculpt Feet => _model.On(Bone.RightFoot).Pair;
    public Sculpt Arms => _model.On(Bone.RightArm).Pair;
    public Sculpt Wings => _model.On(Bone.RightWing).Pair;

    /// <summary>Both hands, with the origin in the grip.</summary>
    public Sculpt Hands => _model.On(Bone.RightHand).Pair.At(rig.Hand);

    /// <summary>The right hand, with the origin in the grip. What it holds grows with the level.</summary>
    public Sculpt Right => _model.On(Bone.RightHand).At(rig.Hand, scale: PropScale);

    /// <summary>The left hand, mirrored so that +x is outwards as it is for the right.</summary>
    public Sculpt Left =>
        _model.On(Bone.LeftHand).Warped(Matrix4x4.CreateScale(-1, 1, 1)).At(rig.Hand, scale: PropScale);

    private double PropScale => 0.9 + 0.1 * level;

    public Paint Trim(Paint plain) => IsVeteran ? Gold : plain;

    public Paint Gilt(Paint plain) => IsChampion ? Gold : plain;

    public Paint Edge(Paint shine) => IsChampion ? shine.Glowing : Steel;

    /// <summary>A belted tunic over two boots, with arms and hands.</summary>
    public void Tunic(Paint cloth, Paint skin, Paint boots, Paint belt, Paint? sleeves = null)
    {
        Torso
            .At(0, scale: (rig.Girth, 1, .6 + .3 * rig.Girth))
            .Lathe(cloth, 0, [(.4, .27), (.34, .5), (.38, .75), (.24, .98)])
            .Lathe(belt, (0, .44, 0), [(.385, 0), (.375, .1)])
            .Unlined.Box(Gold, (0, .49, .37), (.15 / rig.Girth, .14, .06), bevel: 0);
        Feet.Box(boots, (.2 * rig.Girth, .14, .05), (.27, .28, .42), (0, 12, 0), bevel: .08);
        Limbs(sleeves ?? cloth, skin);
    }

    /// <summary>A gown down to the ground, with arms and hands.</summary>
    public void Robe(Paint cloth, Paint skin, Paint hem, Paint sash)
    {
        Torso
            .Lathe(cloth, 0, [(.52, .04), (.4, .45), (.27, .97)])
            .Lathe(hem, 0, [(.555, .02), (.52, .15)])
            .Lathe(sash, (0, .5, 0), [(.41, 0), (.385, .1)]);
        Arms.Rod(cloth, rig.Shoulder, Wrist, .11, .16);
        Hands.Ball(skin, 0, .135);
    }

    public void Limbs(Paint sleeves, Paint skin)
    {
        Arms.Rod(sleeves, rig.Shoulder, Wrist, .13 * rig.Girth, .11 * rig.Girth);
        Hands.Ball(skin, 0, .145 * rig.Girth);
    }

    /// <summary>The big round head with its two dot eyes.</summary>
    public void RoundHead(Paint skin, Paint? eyes = null, double width = .5)
    {
        Head.Ball(skin, (0, 1.32, 0), (width, .45, .46));
        Eyes(eyes ?? Coal);
    }

    public void Eyes(Paint paint, double y = 1.28, double z = .415)
    {
        Face.Pair.Ball(paint.Glowing, (.18, y, z), (.07, .1, .05), (0, 18, 0));
        Face.Row(2, (.36, 0, 0)).Ball(White.Glowing, (.02, y + .04, z + .04), .028);
    }

    /// <summary>A positive slant scowls.</summary>
    public void Brows(Paint paint, double slant = 20, double y = 1.41, double z = .42) =>
        Face.Pair.Box(paint, (.19, y, z), (.23, .06, .07), (0, 18, slant), bevel: 0);

    public void Smile(Paint? cheeks = null)
    {
        Face.Pair.Ball(cheeks ?? Blush, (.3, 1.16, .315), (.075, .05, .04), (15, 38, 0));
        Face.Tube(Coal.Glowing, .015, .015, (-.07, 1.14, .405), (0, 1.11, .405), (.07, 1.14, .405));
    }

    /// <summary>Hair over the back of the head, parted above the brow.</summary>
    public void Hair(Paint paint)
    {
        Head.Ball(paint, (0, 1.38, -.13), (.57, .52, .48));
        Head.Pair.Ball(paint, (.22, 1.59, .24), (.31, .17, .22), (0, 0, -25));
    }

    /// <summary>A bare skull with a light in each socket.</summary>
    public void Skull(Paint eyes)
    {
        Head.Ball(Ivory, (0, 1.34, 0), (.5, .44, .46)).Box(Ivory, (0, 1, .25), (.42, .24, .3));
        Face.Pair.Ball(Coal.Glowing, (.19, 1.33, .375), (.145, .15, .08), (0, 20, 0))
            .Ball(eyes.Glowing, (.19, 1.32, .44), (.06, .07, .04));
        Face.Gem(Coal.Glowing, (0, 1.17, .42), (.05, .06, .03));
        Face.Row(3, (.09, 0, 0)).Box(Coal.Glowing, (0, .99, .4), (.025, .13, .02));
    }

    public void Cape(Paint cloth, double spread = 1)
    {
        Vector3[] Fold(double fall, double lift = 0) =>
            Drape(CapeRadius(spread, fall) + lift, .98 - .82 * fall, -.04 - .08 * fall);

        Back.Add(cloth, Solids.Loft([Fold(0), Fold(.4, .05), Fold(.88)], capped: false));
        Back.Add(Trim(cloth.Dark), Solids.Loft([Fold(.88), Fold(1)], capped: false));
        if (IsChampion)
        {
            var depth = CapeRadius(spread, .48) + .13;
            Back.Unlined.Blade(Gold, (0, .58, -depth), Polygon.Star(4, .2, .08), .1, (24, 0, 0));
        }
    }

    public void Pauldrons(Paint paint, double radius = .25)
    {
        var pads = Torso.Pair.At(rig.Shoulder.Vector + new Vector3(.16f, -.02f, 0), (0, 0, -28));
        pads.Dome(paint, 0, (radius, radius * .85, radius));
        if (IsVeteran)
        {
            pads.Disc(IsChampion ? Cream : Gold, (0, -.04, 0), radius + .02, .06, sides: 8);
        }
    }

    /// <summary>What a figure earns with its second level: a cape and shoulder guards.</summary>
    public void Honours(Paint cape, Paint shoulders)
    {
        if (IsVeteran)
        {
            Cape(cape, .8 + .12 * level);
            Pauldrons(Gilt(shoulders));
        }
    }

    private Vector3 Wrist => Vector3.Lerp(rig.Shoulder, rig.Hand, .85f);

    private double CapeRadius(double spread, double fall) => .3 * rig.Girth + .33 * spread * fall;

    // A slice through a cape: an arc round the back, there and back again so that the cloth has two sides.
    private static Vector3[] Drape(double radius, double y, double z)
    {
        var flare = 1.3 - .3 * y;

        IEnumerable<Vector3> Arc(double reach) =>
            Enumerable
                .Range(0, 7)
                .Select(i => Polygon.Polar(reach + (i % 2 == 0 ? 0 : radius * .05), 200 + i * 140 / 6.0))
                .Select(point => new Vector3((float)(point.X * flare), (float)y, (float)(point.Y + z)));

        return [.. Arc(radius), .. Arc(radius - .05).Reverse()];
    }
}
