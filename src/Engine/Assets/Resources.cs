using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The assets built into the program, by path in any letter case. An asset added under a bare name is found in whichever folder
/// it is asked for, so a feature need not know where the path table files it. Named sprites count as such assets.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Entry> Entries = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => Entries.Keys.Order(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<Template> Templates => Paths.Select(path => Entries[path].Template).OfType<Template>();

    /// <summary>Adds a template whose root carries a <typeparamref name="TRoot"/>; it is named after the path's last part.</summary>
    public static void AddTemplate<TRoot>(string path, Func<Node> build, object? data = null)
        where TRoot : Component => AddTemplate(path, Template.Of<TRoot>(NameOf(path), build, data));

    public static void AddTemplate(string path, Func<Node> build, object? data = null) =>
        AddTemplate(path, new Template(NameOf(path), null, build, data));

    public static void AddTemplate(string path, Template template) =>
        Entries[path] = new Entry(() => template) { Template = template };

    /// <summary>Adds an asset that is made when first asked for: on a worker thread, if that is through a request.</summary>
    public static void Add(string path, Func<object> make) => Entries[path] = new Entry(make);

    public static bool Contains(string path) => Find(path) is not null;

    public static object? Load(string path) => Find(path)?.Asset.Value;

    /// <summary>None when there is no such asset, or when it is of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => Load(path) as T;

    public static AssetRequest LoadAsync(string path) =>
        Find(path) is { Template: null, Asset: { IsValueCreated: false } asset }
            ? new AssetRequest(BackgroundWork.Run<object?>(() => asset.Value))
            : AssetRequest.Done(Load(path));

    /// <summary>Forgets a made asset, so that its memory goes once nobody else holds it.</summary>
    public static void Unload(object asset)
    {
        foreach (var entry in Entries.Values)
        {
            if (entry.Asset.IsValueCreated && entry.Asset.Value == asset)
                entry.Forget();
        }
    }

    /// <summary>Forgets every made asset. One that is still in use elsewhere is found again rather than made again.</summary>
    public static AssetRequest UnloadUnused()
    {
        foreach (var entry in Entries.Values)
            entry.Forget();
        return AssetRequest.Done(null);
    }

    private static Entry? Find(string path) =>
        Entries.GetValueOrDefault(path) ?? Entries.GetValueOrDefault(NameOf(path)) ?? FindSprite(NameOf(path));

    private static Entry? FindSprite(string name) =>
        UI.Sprites.Find(name) is { } sprite ? new Entry(() => sprite) : null;

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private sealed class Entry(Func<object> make)
    {
        public Template? Template { get; init; }

        public Lazy<object> Asset { get; private set; } = new(make);

        public void Forget()
        {
            if (!Asset.IsValueCreated)
                return;

            var leftover = new WeakReference(Asset.Value);
            Asset = new Lazy<object>(() => leftover.Target ?? make());
        }
    }
}
