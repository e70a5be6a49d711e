/*
 * Checks the editing of one text field: typing, selection, clipboard, composition, caret and the
 * ways an edit ends. The constructor shows a field 200 wide and taps it, so each test starts
 * inside an open edit of an empty text. Type and Press queue their input and run frames until it
 * is used up, so the state can be asserted right after them. Every end of an edit is kept with its
 * text and whether it was canceled.
 */
using System.Numerics;
using Engine.UI;
using static Engine.UI.Ui;

namespace Engine.Tests.UI;

public sealed class TextEntryTests : Stage
{
    private readonly InputField _field;
    private readonly List<(string Text, bool Canceled)> _ended = [];

    public TextEntryTests()
    {
        Show(TextInput(out _field, TextStyle.Default, Label("Name")).Size(200, 60));
        // WasCanceled is read inside the handler, so each entry holds the state at its own end,
        // not that of a later edit.
        _field.EditEnded.Add(text => _ended.Add((text, _field.WasCanceled)));
        Tap(_field.RectNode);
    }

    [Fact]
    public void TypingObeysTheValidatorAndTheLimit()
    {
        _field.CharacterLimit = 4;
        _field.Validator = (_, _, added) => char.IsDigit(added) ? '\0' : added;

        // The validator drops digits by returning '\0', and the tab is not taken either. After
        // "abc" the emoji needs two UTF-16 units, which would make five against a limit of four.
        // The d behind it is not taken, although it alone would fit.
        Type("a1b\t2c😀d");
        Press(Key.Enter);

        Assert.Equal([("abc", false)], _ended);
        Assert.Null(Input.TextEntryArea);
    }

    [Fact]
    public void SelectionAndClipboardMoveWholeCharacters()
    {
        Type("one two😀");
        // Removes both UTF-16 units of the emoji. The word selection then cuts "two" and leaves
        // "one ", and the tap at the left edge puts the caret before it for the paste.
        Press(Key.Backspace);
        Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        Press(Key.X, KeyModifiers.Control);
        Tap(_field.RectNode.ScreenRect().PointAt(new Vector2(0.01f, 0.5f)));
        Press(Key.V, KeyModifiers.Control);

        Assert.Equal("twoone ", _field.Text);
    }

    [Fact]
    public void LosingTheFocusCancelsAndEscapeAlsoRestoresTheText()
    {
        Type("kept");
        // A tap outside the field ends the edit as canceled but keeps what was typed. Escape in
        // the second edit goes back to "kept", the text that edit began with.
        Tap(Vector2.One);
        Tap(_field.RectNode);
        Type(" lost");
        Press(Key.Escape);

        Assert.Equal([("kept", true), ("kept", true)], _ended);
        // The field has used up this Escape to restore the text, so the rest of the program must
        // not see it as well.
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void AnEscapeWithNothingToUndoIsAlsoTheBackKey()
    {
        Press(Key.Escape);

        Assert.Equal([("", true)], _ended);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void ACompositionIsShownButIsNotYetText()
    {
        InputQueue.Compose("にほ");
        Step();
        // The label shows the composition and the placeholder is hidden, while Text stays empty.
        // The typed text then takes the place of the composition and is not added to it.
        Assert.Equal(("", "にほ", false), (_field.Text, _field.TextLabel.Text, _field.Placeholder?.IsActive));

        Type("日本");
        Assert.Equal(("日本", "日本"), (_field.Text, _field.TextLabel.Text));
    }

    [Fact]
    public void ALongTextSlidesToKeepTheCaretInViewInABoxAsWideAsTheText()
    {
        // Several times the field's width: a label is drawn only while its own box is in view.
        Type(string.Concat(Enumerable.Repeat("a text that is far wider than its field ", 4)));
        var label = _field.TextLabel.RectNode;
        float width = _field.TextLabel.PreferredWidth;
        // With the caret at the end, the box hangs out to the left by all that does not fit: a
        // text 2000 wide would give -1800 and 0. Home turns this round, and the end of the edit
        // brings the box back to the field's own size.
        Assert.Equal((200 - width, 0), (label.OffsetMin.X, label.OffsetMax.X), Near);

        Press(Key.Home);
        Assert.Equal((0, width - 200), (label.OffsetMin.X, label.OffsetMax.X), Near);

        Press(Key.Enter);
        Assert.Equal((0, 0), (label.OffsetMin.X, label.OffsetMax.X), Near);
    }

    [Theory]
    [InlineData("سلام", 0, 4)]
    [InlineData("سلام abc", 5, 8)]
    public void ARightToLeftFieldReadsFromTheRightAndAWordOfALatinScriptKeepsItsOrder(
        string text,
        int latinStart,
        int end
    )
    {
        var label = _field.TextLabel;
        label.RightToLeft = true;
        Type(text);
        float startX = label.CaretRect(0).X;

        // The caret that follows the text stands where it was read to: left of the Arabic letters, and right of a
        // Latin word, which stands on the left of them.
        float endX = label.CaretRect(end).X;
        // A start of 0 marks the case without a Latin word, where only the two ends of the text
        // can be compared.
        if (latinStart == 0)
            Assert.True(endX < startX, $"The end at {endX} lies right of the start at {startX}");
        else
        {
            float latinX = label.CaretRect(latinStart).X;
            Assert.True(latinX < endX && endX < startX, $"{latinX}, {endX}, {startX}");
        }
        // A touch on the right half of the first letter puts the caret before it.
        Assert.Equal(0, label.IndexAt(new Vector2(startX - 2, label.CaretRect(0).Center.Y)));
    }

    /// <summary>
    /// Compares offsets to within 0.1, as they come from measured text. It has no hash function, so
    /// it serves for comparing but not for sets or dictionary keys.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.1f
    );

    private void Type(string text)
    {
        InputQueue.TypeText(text);
        Settle();
    }

    private void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputQueue.PressKey(key, modifiers);
        Settle();
    }
}
