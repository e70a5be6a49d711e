using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Sprites by name, ignoring case: those defined in code, the SVG files under content/sprites (by file name, whatever their
/// folder), and those of added sources. They outlive a reset of the engine.
/// </summary>
public static class Sprites
{
    // Before the table that fills it.
    private static readonly List<Lazy<Sprite>> Files = [];
    private static readonly Dictionary<string, Lazy<Sprite>> Known = ListFiles();
    private static readonly List<Func<string, Sprite?>> Sources = [];

    /// <summary>The names of the sprites that a label's tag such as &lt;sprite=0&gt; stands for.</summary>
    public static List<string> Inline { get; } = [];

    /// <summary>Names a sprite that is made when it is first asked for.</summary>
    public static void Define(string name, Func<Sprite> make) => Known[name] = new Lazy<Sprite>(make);

    public static void DefineSvg(string name, Func<string> svg) => Define(name, () => Sprite.FromSvg(name, svg()));

    /// <summary>Adds a source that is asked for names nobody has defined; what it returns is kept.</summary>
    public static void AddSource(Func<string, Sprite?> source)
    {
        if (!Sources.Contains(source))
            Sources.Add(source);
    }

    /// <summary>The names of the sprites that have not been made yet.</summary>
    public static string[] Unmade() => [.. Known.Where(pair => !pair.Value.IsValueCreated).Select(pair => pair.Key)];

    /// <summary>
    /// Reads, on a worker thread, the SVG files that nobody has asked for yet, so that no frame waits for them. One that is
    /// asked for meanwhile is read, or waited for, as ever. Sprites defined in code are left alone: they may use what only
    /// the main thread may touch.
    /// </summary>
    public static void ReadFilesInBackground()
    {
        Lazy<Sprite>[] unread = [.. Files.Where(file => !file.IsValueCreated)];
        BackgroundWork.Run(() =>
        {
            foreach (var file in unread)
                _ = file.Value;
            return true;
        });
    }

    public static Sprite? Find(string name)
    {
        if (Known.TryGetValue(name, out var known))
            return known.Value;
        var sprite = Sources.Select(source => source(name)).FirstOrDefault(found => found is not null);
        if (sprite is not null)
            Known[name] = new Lazy<Sprite>(sprite);
        return sprite;
    }

    /// <summary>A missing sprite is logged as an error and shows as a magenta square.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;
        LogConsole.Error($"There is no sprite named '{name}'.");
        return Sprite.FromDrawing(name, new Vector2(100), canvas => canvas.Clear(SKColors.Magenta));
    }

    private static Dictionary<string, Lazy<Sprite>> ListFiles()
    {
        Dictionary<string, Lazy<Sprite>> files = new(StringComparer.OrdinalIgnoreCase);
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "sprites");
        if (!Directory.Exists(folder))
            return files;
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            var file = new Lazy<Sprite>(() => Sprite.FromSvg(name, File.ReadAllText(path)));
            files[name] = file;
            Files.Add(file);
        }
        return files;
    }
}
