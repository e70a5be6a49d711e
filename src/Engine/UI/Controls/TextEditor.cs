/*
 * Holds a text with a caret and a fixed selection end, and applies moves, insertions and removals
 * to them. Moves end in MoveTo, which clamps the caret and, unless extending, brings the other end
 * to it. Erase and Insert both go through RemoveSelection, so an edit replaces or removes what is
 * selected.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Returns the character to insert at a position of a text, or '\0' to refuse it.</summary>
public delegate char CharacterValidator(string text, int position, char added);

/// <summary>A text with a caret and a selection, and the edits that keys make to it. It never splits a user-perceived character.</summary>
internal sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret extends it; equal to Caret when
    /// nothing is selected.
    /// </summary>
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];
    public bool HasSelection => _anchor != Caret;

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int position, bool extend = false)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (!extend)
            _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void Step(bool forward, bool byWord, bool extend)
    {
        // A plain step only collapses the selection to its edge on that side, without moving
        // further.
        if (HasSelection && !extend)
            MoveTo(forward ? SelectionEnd : SelectionStart);
        else
            MoveTo(byWord ? WordEdge(forward) : Neighbour(forward), extend);
    }

    /// <summary>Removes the selection, or else the character or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        // Selects what is to go by an extending step; at the text's edge that selects nothing, and
        // the removal takes out nothing.
        if (!HasSelection)
            Step(forward, byWord, extend: true);
        RemoveSelection();
    }

    public void RemoveSelection()
    {
        int start = SelectionStart;
        Text = Text.Remove(start, SelectionEnd - start);
        MoveTo(start);
    }

    public void Insert(string added, int limit, CharacterValidator? validator)
    {
        RemoveSelection();
        foreach (var rune in added.EnumerateRunes())
        {
            string accepted = Validated(rune, validator);
            // The limit counts UTF-16 units, and zero or less means none. Insertion ends at the
            // first rune that would exceed it, keeping those before.
            if (limit > 0 && Text.Length + accepted.Length > limit)
                return;
            Text = Text.Insert(Caret, accepted);
            MoveTo(Caret + accepted.Length);
        }
    }

    private string Validated(Rune rune, CharacterValidator? validator)
    {
        // The validator sees each UTF-16 unit of a rune at the same position; one '\0' drops the
        // whole rune, so no half of a pair gets in.
        string accepted = string.Concat(rune.ToString().Select(unit => validator?.Invoke(Text, Caret, unit) ?? unit));
        return accepted.Contains('\0') ? "" : accepted;
    }

    private int Neighbour(bool forward)
    {
        int[] starts = StringInfo.ParseCombiningCharacters(Text);
        return forward
            ? starts.FirstOrDefault(start => start > Caret, Text.Length)
            : starts.LastOrDefault(start => start < Caret);
    }

    private int WordEdge(bool forward)
    {
        // In "one two", a step forward from 0 and a step back from 7 both stop at 4.
        bool StartsWord(int at) => char.IsWhiteSpace(Text[at - 1]) && !char.IsWhiteSpace(Text[at]);

        int step = forward ? 1 : -1;
        // May land one outside the text at either end; MoveTo clamps it.
        int position = Caret + step;
        while (position > 0 && position < Text.Length && !StartsWord(position))
            position += step;
        return position;
    }
}
