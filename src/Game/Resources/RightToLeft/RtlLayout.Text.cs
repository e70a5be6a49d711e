namespace Game.UI.Components;

public sealed partial class RtlLayout
{
    private Label? _label;
    private ILocalizationStringProvider? _stringProvider;
    private string _initialText = "";
    private string? _currentText;
    private float _brokenAtWidth;

    /// <summary>Leaves later changes of the text alone, for a caller that prepares it itself.</summary>
    public bool IgnoreTextUpdate { get; set; }

    public bool IsText => _label is not null;

    public Label? InputChildText => Node.Get<InputField>()?.TextLabel;

    /// <summary>A label that hugs its text is as wide as its longest line, so its limit counts instead.</summary>
    private float LineWidth =>
        _settings is { MaxTextWidth: > 0 } ? _settings.MaxTextWidth
        : Node.Get<LayoutElement>() is { Horizontal: Sizing.Hug } hugging ? hugging.MaxWidth
        : RectNode.Width;

    public void UpdateStringProvider(ILocalizationStringProvider? stringProvider, bool recursive)
    {
        if (stringProvider == _stringProvider)
            return;

        _stringProvider = stringProvider;
        if (recursive)
        {
            foreach (var child in ChildLayouts.Where(child => child.Enabled))
                child.UpdateStringProvider(stringProvider, recursive: true);
        }
        RestoreText();
        UpdateTextOverride();
    }

    /// <summary>Breaks a prepared Arabic text into lines of the label's width.</summary>
    public string InsertLineBreaks(string text)
    {
        if (!AsyncText.IsContainsArabic(text))
            return text;
        if (!IsActiveAndEnabled || _label is not { } label)
            throw new InvalidOperationException("Cannot use IText to prepare text");

        var width = LineWidth;
        return RtlLineBreaker.Break(text, line => label.GetPreferredWidth(line) < width);
    }

    protected override void OnAfterUpdate()
    {
        FollowSprite();
        UpdateTextAfterFrame();
        AdvanceScrollTrick();
    }

    private void UpdateTextAfterFrame()
    {
        if (IgnoreTextUpdate || _label is null)
            return;

        // A label gets its width from a layout that may run after its text was broken.
        if (_label.Wraps && _brokenAtWidth != LineWidth)
            RestoreText();
        if (_label.Text != _currentText)
            UpdateTextOverride();
    }

    private void UpdateTextOverride()
    {
        if (!_rtlized || _label is null)
            return;

        _initialText = _label.Text;
        _brokenAtWidth = LineWidth;
        _label.Text = _currentText = _settings is { TextUnchangeable: true } ? _initialText : Prepare(_label);
    }

    private string Prepare(Label label)
    {
        // Shaping and line breaking move tags about, and a literal label has none.
        var text = label.IsRichText ? label.Text : Markup.Escape(label.Text);
        var prepared = _stringProvider?.Get(text) ?? text;
        return label.Wraps ? InsertLineBreaks(prepared) : prepared;
    }

    private void RestoreText()
    {
        if (_label is not null && _label.Text == _currentText)
            _label.Text = _initialText;
        _currentText = null;
    }
}
