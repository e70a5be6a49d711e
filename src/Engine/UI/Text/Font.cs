using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.UI;

/// <summary>A typeface with the fonts to try for characters it lacks. The system's fonts are the last resort.</summary>
public sealed class Font
{
    private static readonly Dictionary<int, Font?> SystemFontByCharacter = [];
    private static readonly Dictionary<string, Font> SystemFontByFamily = [];

    private Font(string name, SKTypeface typeface)
    {
        (Name, Typeface) = (name, typeface);
        Skia = new SKFont(typeface)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    public static Font SemiBold => field ??= BuiltIn("OpenSans-SemiBold");
    public static Font Bold => field ??= BuiltIn("OpenSans-Bold");
    public static Font ExtraBold => field ??= BuiltIn("OpenSans-ExtraBold");

    public string Name { get; }
    public SKTypeface Typeface { get; }
    public List<Font> Fallbacks { get; } = [];

    /// <summary>Shared: set its size before each use.</summary>
    internal SKFont Skia { get; }

    /// <summary>The typeface for shaping, in units of <see cref="ShapingScale"/> to the font size.</summary>
    internal HarfBuzzSharp.Font Shaping => field ??= CreateShaping(Typeface);

    internal const int ShapingScale = 512;

    private static HarfBuzzSharp.Font CreateShaping(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(ShapingScale, ShapingScale);
        font.SetFunctionsOpenType();
        return font;
    }

    /// <summary>An installed bold font that has a character, preferring the shapes of a language such as "ja".</summary>
    public static Font? FromSystem(int character, string? language = null)
    {
        string[] languages = language is null ? [] : [language];
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, character) is not { } typeface)
            return null;
        if (!SystemFontByFamily.TryGetValue(typeface.FamilyName, out var font))
            SystemFontByFamily[typeface.FamilyName] = font = new Font(typeface.FamilyName, typeface);
        return font;
    }

    /// <summary>Whether this very font has the character, whatever its fallbacks have.</summary>
    public bool HasCharacter(int character) => Skia.ContainsGlyph(character);

    public override string ToString() => Name;

    internal Font For(int character)
    {
        if (HasCharacter(character))
            return this;
        foreach (var fallback in Fallbacks)
        {
            if (fallback.HasCharacter(character))
                return fallback;
        }
        if (!SystemFontByCharacter.TryGetValue(character, out var installed))
            SystemFontByCharacter[character] = installed = FromSystem(character);
        return installed ?? this;
    }

    private static Font BuiltIn(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(name);
        return new Font(name, SKTypeface.FromData(SKData.Create(stream)));
    }
}
