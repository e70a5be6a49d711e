using Art.Scenery;
using Engine.UI;
using SkiaSharp;

namespace Art.Portraits;

/// <summary>
/// The sprites that are painted from the models: card portraits, avatars and whole figures. Each is painted when first drawn,
/// and kept packed, since a sprite keeps its own raster for each scale that it is shown at.
/// </summary>
public static class PortraitCatalog
{
    private const int Size = 256;
    private const int LargeSize = 384;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Shot WholeFigure = new((0, 1.35, 0), 3, Yaw: -18, Pitch: 12);

    /// <summary>The model and backdrop of each avatar, in the order of the heroes' ids.</summary>
    private static readonly (string Figure, Paint Backdrop)[] Avatars =
    [
        ("25_King", "#3192ff"),
        ("26_Queen", "#2fbfb4"),
        ("23_Satyr", "#5fbf4a"),
        ("28_Wizard", "#ffa53c"),
        ("29_Warlord", "#e0559e"),
        ("12_Lich", "#3f9c8c"),
        ("19_Balrog", "#6a4a9c"),
        ("30_Pirate", "#5cc4ff"),
    ];

    private static readonly Dictionary<Figure, Lazy<PackedPicture>> CardFaces = FigureCatalog.All.ToDictionary(
        figure => figure,
        figure => Bust(figure, span: 2.1)
    );

    /// <summary>The picture behind each sprite, which its first drawing would otherwise wait for; filled as the list is made.</summary>
    private static readonly Dictionary<string, Lazy<PackedPicture>> Pictures = new(StringComparer.OrdinalIgnoreCase);

    private static readonly Dictionary<string, Sprite> ByName = List()
        .ToDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<Sprite> All => ByName.Values;

    public static Sprite? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Paints the cards' portraits on a worker thread, so that the first market does not stall on five of them.</summary>
    public static void PaintAhead() =>
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var figure in FigureCatalog.Fighters)
            {
                _ = CardFaces[figure].Value;
            }
        });

    /// <summary>Paints the pictures of these sprites on a worker thread, for a screen that is about to show them.</summary>
    public static void PaintAhead(IReadOnlyList<string> names) =>
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var name in names)
            {
                if (Pictures.TryGetValue(name, out var picture))
                    _ = picture.Value;
            }
        });

    private static IEnumerable<Sprite> List()
    {
        foreach (var figure in FigureCatalog.All)
        {
            yield return Plain($"portrait_{figure.Id}", Size, CardFaces[figure]);
            yield return Plain($"figure_{figure.Id}", LargeSize, Whole(figure));
        }

        foreach (var (index, (name, backdrop)) in Avatars.Index())
        {
            var figure = FigureCatalog.Get(name);
            var face = Bust(figure, span: 1.85);
            yield return Framed($"HeroAvatar{index + 1}", face, backdrop, cornerRadius: Size / 2f);
            yield return Framed($"HeroAvatar{index + 1}_sq", face, backdrop, cornerRadius: Size / 8f);
            yield return Plain($"HeroAvatar{index + 1}_hero", LargeSize, Whole(figure));
        }

        var chestShot = new Shot((0, .5, 0), 1.7, Yaw: 204, Pitch: 20);
        yield return Plain(
            "chest_icon",
            Size,
            new(() => PackedPicture.Pack(StillPainter.Paint(Sculpt.Of(Chests.Closed), chestShot, Size)))
        );

        // Each chest's own picture, and the same for the packs of an offer.
        foreach (var name in Chests.Names)
        {
            var picture = new Lazy<PackedPicture>(() =>
                PackedPicture.Pack(StillPainter.Paint(Sculpt.Of(Chests.Closed(name)), chestShot, Size))
            );
            yield return Plain($"{name}_icon", Size, picture);
            yield return Plain($"{name}_icon_w", Size, picture);
        }
    }

    private static Lazy<PackedPicture> Bust(Figure figure, double span) =>
        new(() =>
        {
            // A floater is shown at rest, without its hover, so that every face sits at the same height.
            var rig = figure.Rig;
            var eyes = (rig.Neck.Vector.Y + .41) * rig.Size;
            return PackedPicture.Pack(
                StillPainter.Paint(rig.Posed(figure.Model(1), Pose.Rest), new Shot((0, eyes, 0), span * rig.Size), Size)
            );
        });

    private static Lazy<PackedPicture> Whole(Figure figure) =>
        new(() => PackedPicture.Pack(StillPainter.Paint(figure.Posed(1), WholeFigure, LargeSize)));

    private static Sprite Plain(string name, int size, Lazy<PackedPicture> picture)
    {
        Pictures[name] = picture;
        return Sprite.FromDrawing(name, new Vector2(size), canvas => picture.Value.Draw(canvas, Smooth));
    }

    private static Sprite Framed(string name, Lazy<PackedPicture> picture, Paint backdrop, float cornerRadius)
    {
        Pictures[name] = picture;
        return Sprite.FromDrawing(
            name,
            new Vector2(Size),
            canvas =>
            {
                using var frame = new SKRoundRect(SKRect.Create(Size, Size), cornerRadius);
                SKColor[] glow =
                [
                    StillPainter.ToColor(backdrop.Mix(Palette.White, .55).Rgb),
                    StillPainter.ToColor(backdrop.Rgb),
                ];
                using var shader = SKShader.CreateRadialGradient(
                    new(Size / 2f, Size * .45f),
                    Size * .6f,
                    glow,
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = shader };
                canvas.ClipRoundRect(frame, antialias: true);
                canvas.DrawPaint(paint);
                picture.Value.Draw(canvas, Smooth);
            }
        );
    }
}
