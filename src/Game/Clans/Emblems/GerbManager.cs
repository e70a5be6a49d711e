/*
 * Translates between the string that stands for an emblem, its three part indexes and the sprites
 * to draw. Parse is the one reader: Get builds a model from its result, or gives null, while
 * GetIndexes falls back to the default indexes. CreateGerb writes the order that Parse reads, and
 * SpriteName gives the names that GerbSprites registers.
 */
using System.Globalization;

namespace Game.Managers;

/// <summary>Reads and writes emblem strings, "frame_background_icon" such as "2_5_1", and finds their sprites.</summary>
public class GerbManager : Manager
{
    public const int DefaultGerbIndex = 3;
    public const string GerbImageFormat = "gerb_{0}_{1}";

    private const string Unreadable = "Can't parse gerb";

    [Inject]
    private ISpriteManager _spriteManager;

    /// <summary>
    /// An empty string means no emblem and passes silently; a string that can't be parsed gives
    /// null too, but leaves a warning.
    /// </summary>
    public GerbModel? Get(string? gerb)
    {
        if (string.IsNullOrEmpty(gerb))
            return null;

        if (Parse(gerb) is var (frame, back, icon))
            return Get(frame, back, icon);

        Log.Warning(Channel.Clan, Unreadable);
        return null;
    }

    public GerbModel Get(int frame, int back, int icon) =>
        new()
        {
            Background = GetGerbImage(GerbImageType.Back, back),
            Icon = GetGerbImage(GerbImageType.Icon, icon),
            Frame = GetGerbImage(GerbImageType.Frame, frame),
            Mask = GetGerbImage(GerbImageType.Mask, frame),
        };

    public AsyncSprite? GetGerbImage(GerbImageType type, int index) =>
        _spriteManager.GetSprite(SpriteName(type, index));

    /// <summary>
    /// Index 3 of Back gives "gerb_03_back". The enum member's name is part of the result, so
    /// renaming one changes the sprite names.
    /// </summary>
    public static string SpriteName(GerbImageType type, int index) =>
        string.Format(
            GerbImageFormat,
            index.ToString("D2", CultureInfo.InvariantCulture),
            type.ToString().ToLowerInvariant()
        );

    public string CreateGerb(int frameIndex, int backgroundIndex, int iconIndex) =>
        FormattableString.Invariant($"{frameIndex}_{backgroundIndex}_{iconIndex}");

    public string DefaultGerb() => CreateGerb(DefaultGerbIndex, DefaultGerbIndex, DefaultGerbIndex);

    public void GetIndexes(string? gerb, out int frame, out int back, out int icon)
    {
        var indexes = Parse(gerb);
        if (indexes is null)
            Log.Warning(Channel.UI, Unreadable);
        (frame, back, icon) = indexes ?? (DefaultGerbIndex, DefaultGerbIndex, DefaultGerbIndex);
    }

    /// <summary>
    /// Needs three leading numbers: "2_5" gives null, while in "2_5_1_7" the fourth part is
    /// ignored.
    /// </summary>
    private static (int Frame, int Back, int Icon)? Parse(string? gerb) =>
        gerb?.Split('_').Select(StringUtil.ToNumber).ToArray() is [{ } frame, { } back, { } icon, ..]
            ? (frame, back, icon)
            : null;
}
