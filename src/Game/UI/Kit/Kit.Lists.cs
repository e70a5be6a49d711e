namespace Game.UI;

public static partial class Kit
{
    /// <summary>A text field sunk in a well, with a placeholder in the field's style, muted.</summary>
    /// <param name="margin">Between the well's edge and the text.</param>
    /// <param name="multiline">Starts the text at the top left and wraps the placeholder.</param>
    public static RectNode Field<T, TLabel>(
        out T input,
        out TLabel placeholder,
        TextStyle style,
        Insets margin,
        bool multiline = false
    )
        where T : InputField?, new()
        where TLabel : Label?, new()
    {
        var prompt = Label(out placeholder, style with { Color = Palette.Muted });
        if (multiline)
            prompt.Wrapped();
        return Inset(TextInput(out input, style, prompt, multiline).Fill(margin));
    }

    /// <summary>A field of one line, its text 24 in from the well's sides.</summary>
    public static RectNode Field<T, TLabel>(out T input, out TLabel placeholder, TextStyle style)
        where T : InputField?, new()
        where TLabel : Label?, new() => Field(out input, out placeholder, style, (24, 0));

    /// <summary>A row of a list, as wide as the list: its lines over a picture that fills it.</summary>
    public static RectNode ListRow(RectNode back, float height, params IEnumerable<Node?> lines) =>
        Stack([back.Fill(), .. lines]).FillWidth().Height(height);

    /// <summary>
    /// Lays a shadow along the top and the bottom of a list's view, each fading in while the content goes on beyond its
    /// edge; the handler is the one that fits the list's kind of scroll view.
    /// </summary>
    public static RectNode Shadowed(this RectNode scroll)
    {
        const float depth = 40;
        var top = Image(out Image topShadow, Shapes.ScrollShadow(fromTop: true))
            .Floating()
            .At(Align.Top)
            .FillWidth()
            .Height(depth)
            .Untouchable()
            .Named("Top shadow");
        var bottom = Image(out Image bottomShadow, Shapes.ScrollShadow(fromTop: false))
            .Floating()
            .At(Align.Bottom)
            .FillWidth()
            .Height(depth)
            .Untouchable()
            .Named("Bottom shadow");
        Component handler = scroll.Get<ScrollView>() switch
        {
            DynamicFlexibleScroll => new DynamicFlexibleScrollShadowHandler(topShadow, bottomShadow),
            DynamicGridScroll => new DynamicGridScrollShadowHandler(topShadow, bottomShadow),
            _ => new ScrollRectShadowHandler(topShadow, bottomShadow),
        };
        return scroll.Holding(top, bottom).With(handler);
    }
}
