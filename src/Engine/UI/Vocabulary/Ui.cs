using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The words that templates are written in. Each makes a node outside the scene, so no hook runs before the whole tree is
/// wired; an <c>out</c> argument takes the new component, which is of the class that the field declares.
/// </summary>
public static partial class Ui
{
    /// <summary>Makes a view that builds its own tree, and puts it on the tree's root.</summary>
    public static RectNode View<T>()
        where T : Component, ITemplated, new() => View<T>(out _);

    /// <summary>Makes a view that builds its own tree, puts it on the tree's root, and hands it out.</summary>
    public static RectNode View<T>(out T view)
        where T : Component, ITemplated, new()
    {
        view = new T();
        return view.Template().Named(typeof(T).Name).With(view);
    }

    /// <summary>Builds a view's tree and puts the view on its root.</summary>
    public static RectNode View<T>(Func<T, RectNode> build)
        where T : Component, new()
    {
        var view = new T();
        return build(view).Named(typeof(T).Name).With(view);
    }

    /// <summary>Children over one another, each at its own anchors. Unless given a size it is as large as the largest.</summary>
    public static RectNode Stack(params IEnumerable<Node?> children) => Group("Stack", new StackLayout(), children);

    /// <summary>Children over one another in a node that covers its parent.</summary>
    public static RectNode Overlay(params IEnumerable<Node?> children) =>
        new RectNode("Overlay").Holding(children).Fill();

    public static RectNode Row(params IEnumerable<Node?> children) => Row(0, children);

    public static RectNode Row(float spacing, params IEnumerable<Node?> children) =>
        Group("Row", new HorizontalLayout { Spacing = spacing }, children);

    public static RectNode Column(params IEnumerable<Node?> children) => Column(0, children);

    public static RectNode Column(float spacing, params IEnumerable<Node?> children) =>
        Group("Column", new VerticalLayout { Spacing = spacing }, children);

    public static RectNode Grid(
        int columns,
        (float Width, float Height) cell,
        float spacing,
        params IEnumerable<Node?> children
    ) =>
        Group(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = new Vector2(cell.Width, cell.Height),
                Spacing = new Vector2(spacing),
                ChildAlignment = Align.Top,
            },
            children
        );

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectNode Spacer() => new RectNode("Spacer").Fill();

    /// <summary>Empty room, or with no size a point to hang things from.</summary>
    public static RectNode Gap(float size = 0) => new RectNode("Gap").Size(size);

    public static RectNode Image(Sprite? sprite) => Image(out Image _, sprite);

    /// <summary>An image at its sprite's natural size.</summary>
    public static RectNode Image<T>(out T image, Sprite? sprite = null)
        where T : Image?, new()
    {
        var node = new RectNode(sprite?.Name ?? "Image").With(out image);
        node.Require<Image>().Sprite = sprite;
        node.Require<Image>().SetNativeSize();
        return node;
    }

    public static RectNode Icon(Sprite? sprite, float size) => Icon(out Image _, sprite, size);

    public static RectNode Icon<T>(out T image, float size)
        where T : Image?, new() => Icon(out image, null, size);

    /// <summary>An image that keeps its proportions within a square.</summary>
    public static RectNode Icon<T>(out T image, Sprite? sprite, float size)
        where T : Image?, new() => Image(out image, sprite).Size(size).Set<Image>(icon => icon.PreserveAspect = true);

    /// <summary>A plain rectangle that covers its parent unless given a size.</summary>
    public static RectNode Solid(Color color) => Image(Sprite.Solid).Tint(color).Fill();

    public static RectNode RawImage<T>(out T image)
        where T : RawImage?, new() => new RectNode("RawImage").With(out image);

    public static RectNode Label(string text, TextStyle? style = null) => Label(out Label _, style, text);

    /// <summary>A label that is as large as its text unless given a size.</summary>
    public static RectNode Label<T>(out T label, TextStyle? style = null, string text = "")
        where T : Label?, new() =>
        new RectNode("Label")
            .With(out label)
            .Hug()
            .Set<Label>(made => (made.Style, made.Text) = (style ?? TextStyle.Default, text));

    /// <summary>A bare text field that fills its parent; the placeholder is usually a label.</summary>
    public static RectNode TextInput<T>(
        out T input,
        TextStyle style,
        RectNode? placeholder = null,
        bool multiline = false
    )
        where T : InputField?, new()
    {
        var align = multiline ? Align.TopLeft : Align.Left;
        var text = Label(out Label label, style).Fill().Aligned(align);
        placeholder?.Fill().Get<Label>()?.Alignment = align;
        return Overlay(placeholder, text)
            .Named("TextInput")
            .With(new Mask { Padding = -style.Size / 6 })
            .With(out input)
            .Set<InputField>(made =>
                (made.TextLabel, made.Placeholder, made.IsMultiline) = (label, placeholder, multiline)
            );
    }

    /// <summary>A list that fills its parent and scrolls its content, usually a column or a grid, up and down.</summary>
    public static RectNode Scroll<T>(out T scroll, RectNode content)
        where T : ScrollView?, new() => Scrolling(out scroll, content.At(Align.Top).FillWidth(), Axis.Vertical);

    public static RectNode Scroll(RectNode content) => Scroll(out ScrollView _, content);

    public static RectNode ScrollSideways<T>(out T scroll, RectNode content)
        where T : ScrollView?, new() => Scrolling(out scroll, content.At(Align.Left).FillHeight(), Axis.Horizontal);

    private static RectNode Scrolling<T>(out T scroll, RectNode content, Axis axis)
        where T : ScrollView?, new()
    {
        var viewport = Overlay(content).Named("Viewport").Clipped();
        return Overlay(viewport)
            .Named("Scroll")
            .With(out scroll)
            .Set<ScrollView>(view =>
            {
                (view.Viewport, view.Content) = (viewport, content);
                (view.Horizontal, view.Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
            });
    }

    private static RectNode Group(string name, LayoutGroup layout, IEnumerable<Node?> children) =>
        new RectNode(name).With(layout).Hug().Holding(children);
}
