using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lets the player type into a label, which is moved within its parent to keep the caret in view. Enter submits a field
/// of one line and begins a new line in one of several; Escape puts the former text back; both Escape and a loss of
/// focus count as cancelled.
/// </summary>
public class InputField : Selectable, IDragHandler
{
    private string _textAtFocus = "";
    private string _composition = "";

    // The label's place in the field while its text fits, and how far a longer text is moved from there.
    private (Vector2 Min, Vector2 Max)? _rest;
    private float _shift;

    public Label TextLabel { get; set; }

    /// <summary>Active while there is no text.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>In UTF-16 units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public CharacterValidator? Validator { get; set; }

    /// <summary>Whether the text wraps, and Enter, with or without Shift, begins a new line.</summary>
    public bool IsMultiline { get; set; }

    public bool IsFocused { get; private set; }
    public bool WasCanceled { get; private set; }
    public Signal<string> ValueChanged { get; } = new();

    /// <summary>Raised however the editing ends; see <see cref="WasCanceled"/>.</summary>
    public Signal<string> EditEnded { get; } = new();

    [AllowNull]
    public string Text
    {
        get => Editor.Text;
        set
        {
            string former = Text;
            SetWithoutNotify(value);
            if (Text != former)
                ValueChanged.Invoke(Text);
        }
    }

    internal TextEditor Editor { get; } = new();

    /// <summary>Where the caret stands in the label's text, which includes what an input method is composing.</summary>
    internal int ShownCaret => Editor.Caret + _composition.Length;

    internal float LastEditTime { get; private set; }

    public void SetWithoutNotify(string? text)
    {
        text ??= "";
        if (text == Text)
            return;
        Editor.Reset("");
        Editor.Insert(text, CharacterLimit, null);
        Show();
    }

    public void Focus()
    {
        if (IsFocused || !IsInteractable)
            return;
        (IsFocused, WasCanceled, _textAtFocus) = (true, false, Text);
        EventSystem.Select(Node);
        Show();
    }

    public void Unfocus() => EndEdit(canceled: true);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        PlaceCaret(pointer.Position, extend: false);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => PlaceCaret(pointer.Position, extend: true);

    public void OnEndDrag(PointerEvent pointer) { }

    public override void OnDeselect() => Unfocus();

    protected override void OnEnable()
    {
        base.OnEnable();
        TextLabel.Node.GetOrAdd<Caret>().Field = this;
        (TextLabel.IsRichText, TextLabel.MinScale, TextLabel.Wraps) = (false, 1, IsMultiline);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void OnSizeChanged() => Show();

    /// <summary>Called in every frame in which the field has the focus, before the game's own updates.</summary>
    protected internal virtual void OnUpdateFocused()
    {
        if (!IsInteractable)
        {
            Unfocus();
            return;
        }
        Input.TextEntryArea = RectNode.ScreenRect();
        if (Input.Keystrokes.Count == 0 && Input.Composition == _composition)
            return;

        _composition = Input.Composition;
        bool hasNothingToUndo = Input.Keystrokes is [{ Key: Key.Escape }] && Text == _textAtFocus;
        for (int i = 0; i < Input.Keystrokes.Count && IsFocused; i++)
        {
            string former = Text;
            Apply(Input.Keystrokes[i]);
            if (IsFocused && Text != former)
                ValueChanged.Invoke(Text);
        }

        // The keys are used up, so that an Escape that undoes the typing does not also close the field's window.
        if (!hasNothingToUndo)
            Input.Keystrokes.Clear();
        Show();
    }

    private void Apply(Keystroke stroke)
    {
        bool shift = stroke.Modifiers.HasFlag(KeyModifiers.Shift);
        bool control = stroke.Modifiers.HasFlag(KeyModifiers.Control);
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                EndEdit(canceled: false);
                break;
            case Key.Escape:
                Text = _textAtFocus;
                EndEdit(canceled: true);
                break;
            case Key.Backspace or Key.Delete:
                Editor.Erase(stroke.Key == Key.Delete, byWord: control);
                break;
            case Key.Left or Key.Right:
                Editor.Step(stroke.Key == Key.Right, byWord: control, extend: shift);
                break;
            case Key.Up or Key.Down when IsMultiline:
                var line = TextLabel.CaretRect(Editor.Caret);
                Editor.MoveTo(
                    TextLabel.IndexAt(line.Center + new Vector2(0, stroke.Key == Key.Up ? line.Height : -line.Height)),
                    shift
                );
                break;
            case Key.Home or Key.End:
                Editor.MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, shift);
                break;
            case var key when control:
                ApplyShortcut(key);
                break;
        }
    }

    private void ApplyShortcut(Key key)
    {
        if (key is Key.C or Key.X && Editor.HasSelection)
            Clipboard.Text = Editor.Selection;
        if (key == Key.X)
            Editor.RemoveSelection();
        else if (key == Key.V)
            Insert(Clipboard.Text);
        else if (key == Key.A)
            Editor.SelectAll();
    }

    private void Insert(string text)
    {
        string printable = string.Concat(
            text.ReplaceLineEndings(IsMultiline ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c))
        );
        if (printable.Length > 0)
            Editor.Insert(printable, CharacterLimit, Validator);
    }

    private void EndEdit(bool canceled)
    {
        if (!IsFocused)
            return;
        (IsFocused, WasCanceled, _composition) = (false, canceled, "");
        Input.TextEntryArea = null;
        if (EventSystem.Selected == Node)
            EventSystem.Select(null);
        Show();

        EditEnded.Invoke(Text);
    }

    private void PlaceCaret(Vector2 screenPosition, bool extend)
    {
        if (!IsFocused)
            return;
        Editor.MoveTo(TextLabel.IndexAt(TextLabel.Node.ScreenToLocal(screenPosition)), extend);
        Show();
    }

    private void Show()
    {
        if (!IsActiveAndEnabled)
            return;
        LastEditTime = Time.UnscaledNow;
        TextLabel.Text = Text.Insert(Editor.Caret, _composition);
        Placeholder?.SetActive(TextLabel.Text.Length == 0);
        KeepCaretInView();
    }

    /// <summary>
    /// Moves the label within the field so that the caret stands in it. A text longer than the field also widens the
    /// label to the whole text, as a label is drawn only while its own box is in view; the field's mask cuts it.
    /// </summary>
    private void KeepCaretInView()
    {
        var label = TextLabel.RectNode;
        _rest ??= (label.OffsetMin, label.OffsetMax);
        var (restMin, restMax) = _rest.Value;
        label.SetOffsets(restMin, restMax);

        int axis = IsMultiline ? 1 : 0;
        float room = label.Size[axis];
        float overflow = (IsMultiline ? TextLabel.PreferredHeight : TextLabel.PreferredWidth) - room;
        if (!IsFocused || overflow <= 0)
        {
            _shift = 0;
            return;
        }

        // Along the axis, from the low edge of the text: where the text begins and where the caret stands in it.
        float lead = TextLabel.Alignment.ToShare()[axis] * overflow;
        var caret = TextLabel.CaretRect(ShownCaret);
        float textStart = label.Rect.Min[axis] - lead;
        float caretLow = caret.Min[axis] - textStart;
        float caretHigh = caret.Max[axis] - textStart;

        // The shift keeps the caret within the field's room and the text over all of it.
        _shift = Math.Clamp(
            MathF.Max(MathF.Min(_shift, lead + room - caretHigh), lead - caretLow),
            lead - overflow,
            lead
        );
        label.SetOffsets(
            restMin.WithElement(axis, restMin[axis] - lead + _shift),
            restMax.WithElement(axis, restMax[axis] + overflow - lead + _shift)
        );
    }
}
