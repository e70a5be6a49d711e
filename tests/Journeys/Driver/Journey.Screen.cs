using System.Reflection;
using Engine.Desktop;

namespace Journeys.Driver;

public sealed partial class Journey
{
    private OffscreenHost? _pixels;

    /// <summary>Everything that can be read on the screen now.</summary>
    public string[] Texts => [.. VisibleLabels.Select(label => label.Text)];

    private static IEnumerable<Label> VisibleLabels =>
        Scenes.FindAll<Label>().Where(label => label.Text != "" && IsVisible(label.Node));

    /// <summary>Whether a node is active, on the screen and not faded out. Something else may still cover it.</summary>
    public static bool IsVisible(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
        {
            if (step.Get<CanvasGroup>() is { Alpha: < 0.05f } || step.Get<Canvas>() is { Enabled: false })
                return false;
        }

        return node.IsActiveInHierarchy
            && (node is not RectNode rect || rect.ScreenRect().Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)));
    }

    /// <summary>The text of a localization key.</summary>
    public string Text(string key) => Get<ILocalizationManager>().Get(key);

    /// <summary>
    /// A text as a label draws it in the current language: in a right-to-left one with its letters joined and in the
    /// order of drawing, as the layout prepares every label's text.
    /// </summary>
    public string Drawn(string text) => Get<ILocalizationManager>().RtlStringProvider?.Get(text) ?? text;

    /// <summary>Whether the text of a localization key can be read on the screen.</summary>
    public bool Shows(string key) => Texts.Contains(Text(key)) || Texts.Contains(Drawn(Text(key)));

    /// <summary>Whether a menu, such as a bubble, is open.</summary>
    public bool ShowsMenu(MenuId id) => Get<IMenuManager>().IsDisplayed(id);

    /// <summary>The visible label with the text of a localization key, preferring one that nothing covers. Waits for it.</summary>
    public Label Caption(string key) => LabelWith(Text(key));

    /// <summary>
    /// The visible label with exactly this text, as it stands or as the current language draws it, preferring one that
    /// nothing covers. Waits for it.
    /// </summary>
    public Label LabelWith(string text)
    {
        string drawn = Drawn(text);
        return WaitFor(
            () =>
                VisibleLabels
                    .Where(label => label.Text == text || label.Text == drawn)
                    .MaxBy(label => IsTouchable(label.Node)),
            what: $"the text \"{text}\""
        );
    }

    /// <summary>The first visible component of a class, such as a view. Waits for it.</summary>
    public T Find<T>(Func<T, bool>? where = null)
        where T : Component =>
        WaitFor(() => All<T>().FirstOrDefault(where ?? (_ => true)), what: $"a {typeof(T).Name}");

    /// <summary>The visible components of a class, in the scene's order.</summary>
    public T[] All<T>()
        where T : Component => [.. Scenes.FindAll<T>().Where(component => IsVisible(component.Node))];

    /// <summary>The first visible node of a name. Waits for it.</summary>
    public Node Named(string name) =>
        WaitFor(
            () =>
                Scenes
                    .Roots.SelectMany(root => root.SelfAndDescendants())
                    .FirstOrDefault(node => node.Name == name && IsVisible(node)),
            what: $"a node named {name}"
        );

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step(2);
    }

    /// <summary>Saves the current frame as artifacts/screens/NAME.png.</summary>
    /// <returns>The picture's path.</returns>
    public string Screenshot(string name)
    {
        _pixels ??= OffscreenHost.Start();
        string path = ArtifactPath("screens", $"{name}.png");
        _pixels.SaveScreenshot(path);
        return path;
    }

    private static string ArtifactPath(string kind, string file)
    {
        string root = typeof(Journey)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "Artifacts")
            .Value!;
        return Path.Combine(Directory.CreateDirectory(Path.Combine(root, kind)).FullName, file);
    }

    private void StopDrawing()
    {
        _pixels?.Dispose();
        _pixels = null;
    }
}
