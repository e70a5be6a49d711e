namespace Game.UI.Components;

/// <summary>Dresses the engine's message box like the game's own popups. The last button is the one that goes on.</summary>
internal static class NativeDialogLook
{
    public static RectNode Template(NativeDialog dialog) =>
        Panel(
                Ribbon(Label(dialog.Title, Styles.MainButton)).Floating().CenteredAt(Align.Top, 0, -4),
                Gap(16),
                Label(dialog.Message, Styles.Body).FontSize(34).FillWidth().Wrapped(),
                Gap(8),
                Row(
                    24,
                    dialog.Buttons.Select(choice =>
                        Choice(choice.Text, choice == dialog.Buttons[^1] ? Tone.Green : Tone.Blue)
                    )
                )
            )
            .Width(900)
            .PopsIn();

    private static RectNode Choice(string text, Tone tone) =>
        Button(out ButtonLabel _, tone, Label(text, Styles.Heading));
}
