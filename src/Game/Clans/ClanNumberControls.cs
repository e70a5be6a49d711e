namespace Game.UI.Windows;

/// <summary>How the number controls of the clan forms and of the search report what the player does.</summary>
internal static class ClanNumberControls
{
    /// <summary>Hears every step of a held button, its repeats and its release alike, so that a plain tap steps once.</summary>
    public static void OnStep(this ButtonLabelCounter button, Action<int> step)
    {
        button.COUNT.Add(step);
        button.END.Add(step);
    }

    /// <summary>
    /// Wires a number field under the label that shows its value: what is typed shows in the label, and ending the edit
    /// submits the text, as leaving the field submits what the label shows without its outer blanks or group separators.
    /// </summary>
    public static void ShowAndSubmit(this TtfInputFieldOverride input, TextOverride shown, Action<string> submit)
    {
        input.ValueChanged.Add(text => shown.Text = text);
        input.EditEnded.Add(submit);
        input.onDeselect.Add(() => submit(shown.Text.Trim().Replace(",", "")));
    }
}
