/*
 * Sweeps the content in two ways. One test instantiates each registered template, and the prefabs
 * of the pools found inside, and gathers faults in wiring and captions, to report them together.
 * The other scans the game's source for literal keys passed to known calls and looks each one up,
 * so it needs the source tree on disk when it runs.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Audio;
using Game.UI.Components;
using Game.UI.Pool;
using MVC.Engine;

namespace Journeys.Content;

/// <summary>Checks all content at once. A new screen joins in by being registered.</summary>
public sealed partial class SweepTests
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext _nullability = new();

    [Fact]
    public void EveryTemplateIsFullyWiredAndHasItsSpritesAndTexts()
    {
        using var game = Journey.InLobby();
        List<string> faults = [];
        // A queue, because the loop adds pool prefabs while it runs. It ends only if no prefab
        // leads back to itself through its pools.
        Queue<Template> templates = new(Resources.Templates);
        Assert.True(templates.Count > 50);

        // A missing sprite logs an error, which fails the journey by itself.
        while (templates.TryDequeue(out var template))
        {
            var instance = template.Instantiate(game.Get<IUILayers>().GetLayer(UILayer.OVERLAYS).Node);
            if (template.RootType is { } root && instance.Get(root) is null)
                faults.Add($"{template}: no {root.Name} on its root");

            foreach (var component in instance.SelfAndDescendants().SelectMany(node => node.Components))
            {
                faults.AddRange(UnassignedFields(component).Select(field => $"{template}: {field} is not assigned"));
                if (component is ALocalizedField caption && game.Text(caption.Key) == caption.Key)
                    faults.Add($"{template}: no text for '{caption.Key}'");

                if (component is ComponentPoolFactory pool)
                    templates.Enqueue(pool.Prefab);
            }

            // The instance goes before the next one is made, so that templates do not pile up on
            // the layer.
            instance.DestroyImmediately();
            game.Step();
        }

        // A prefab shared by several pools is visited once for each, so its faults can repeat.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void EveryTextSoundAndSpriteThatTheCodeNamesExists()
    {
        using var game = Journey.InLobby();

        Assert.Empty(Named(TextKey()).Where(key => game.Text(key) == key).ToList());
        Assert.Empty(Named(SoundId()).Where(id => Resources.Load<AudioClip>($"Audio/{id}") is null).ToList());
        Assert.Empty(Named(SpriteName()).Where(name => Resources.Load<Sprite>($"Scriptable/{name}") is null).ToList());
    }

    private IEnumerable<string> UnassignedFields(Component component)
    {
        // OwnFields leaves out inherited fields, so each base class is asked in turn, until one
        // from another assembly, or null, ends the walk.
        for (var type = component.GetType(); type?.Assembly == typeof(Features).Assembly; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(IsTemplateAssigned))
            {
                object? value = field.GetValue(component);
                // An array of references counts as unassigned if a single element is null.
                if (value is null || (value is object?[] items && items.Contains(null)))
                    yield return $"{type.Name}.{field.Name}";
            }
        }
    }

    /// <summary>
    /// Skips compiler-made backing fields, whose names start with '&lt;', fields filled by
    /// injection, and those declared nullable, for which null is a valid state.
    /// </summary>
    private bool IsTemplateAssigned(FieldInfo field) =>
        !field.Name.StartsWith('<')
        && !field.IsDefined(typeof(Injection.Inject))
        && _nullability.Create(field).ReadState == NullabilityState.NotNull;

    private static List<string> Named(
        Regex pattern,
        [System.Runtime.CompilerServices.CallerFilePath] string thisFile = ""
    )
    {
        // The path of this source file serves as the base, so the first ".." removes the file name
        // and the next three climb from Content through Journeys and tests to the root.
        string sources = Path.GetFullPath("../../../../src/Game", thisFile);
        List<string> names =
        [
            .. Directory
                .EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
                .Select(match => match.Groups[1].Value)
                .Distinct(),
        ];
        // A moved folder or a pattern that no longer matches fails here instead of passing with
        // nothing checked.
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>
    /// Takes a key only where it is a complete literal first argument: Localize("ok") gives ok,
    /// while an interpolated or concatenated key is passed over.
    /// </summary>
    [GeneratedRegex("""(?:[lL]ocalization\w*\.(?:Get|Format)|\.Notify(?:Error|Info)|\bLocalized?)\(\s*"(\w+)" *[,)]""")]
    private static partial Regex TextKey();

    [GeneratedRegex("""(?:[aA]udio\w*\.(?:Play|PlaySingle|Preload)|\bPlaySound)\(\s*"(\w+)" *[,)]""")]
    private static partial Regex SoundId();

    /// <summary>
    /// Code may stand before the literal, and a colon after it, so GetSprite(won ? "a" : "b")
    /// yields a, the first choice.
    /// </summary>
    [GeneratedRegex("""\bGetSprite\([^"()]*"(\w+)" *[,):]""")]
    private static partial Regex SpriteName();
}
