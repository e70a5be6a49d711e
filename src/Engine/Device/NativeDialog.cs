/*
 * Shows modal dialogs as nodes of the engine's own scene and keeps the enabled ones in a shared
 * list whose last entry is on top. Show builds the box through Look, ties each button node to its
 * index and hangs it all under a persistent root. A click, a key taken in the input phase or a
 * direct call ends in Press or Dismiss, and both lead to Close, which takes the dialog down before
 * it runs the chosen action.
 */
using Engine.UI;
using static Engine.UI.Ui;

namespace Engine;

/// <summary>A button of a <see cref="NativeDialog"/>; pressing it closes the dialog first.</summary>
public sealed record DialogButton(string Text, Action? Pressed = null);

/// <summary>
/// Stands in for the system's message box, inside the window and over everything else. Enter takes the last button and Escape
/// dismisses it; the game hears neither key.
/// </summary>
public sealed class NativeDialog : Component
{
    /// <summary>
    /// Kept in the order of enabling, so the last is the top one; membership also tells Close
    /// whether a dialog is still open.
    /// </summary>
    private static readonly List<NativeDialog> Open = [];

    private Action? _onDismiss;

    /// <summary>
    /// A static constructor runs once, so the key handler is registered a single time however many
    /// dialogs are shown.
    /// </summary>
    static NativeDialog() => FrameLoop.Add(FramePhase.Input, TakeKeys);

    /// <summary>The dialog on top.</summary>
    public static NativeDialog? Current => Open.LastOrDefault();

    /// <summary>Builds the box, with one <see cref="Button"/> for each of the dialog's, in order. A game may bring its own.</summary>
    public static Func<NativeDialog, RectNode> Look { get; set; } = PlainLook;

    public string Title { get; private init; } = "";

    public string Message { get; private init; } = "";

    public IReadOnlyList<DialogButton> Buttons { get; private init; } = [];

    public IReadOnlyList<Node> ButtonNodes { get; private set; } = [];

    public static NativeDialog Show(
        string title,
        string message,
        IReadOnlyList<DialogButton> buttons,
        Action? onDismiss = null
    )
    {
        var dialog = new NativeDialog
        {
            Title = title,
            Message = message,
            Buttons = buttons,
            _onDismiss = onDismiss,
        };
        var box = Look(dialog);
        dialog.ButtonNodes = [.. box.GetAllInChildren<Button>().Select(button => button.Node)];
        // The nth Button found in the box presses Buttons[n], so a custom Look must keep their
        // order and add no others, or Press would index past the end.
        foreach (var (index, node) in dialog.ButtonNodes.Index())
            node.Require<Button>().Clicked.Add(() => dialog.Press(index));

        var canvas = new Canvas
        {
            SortingLayerName = Canvas.SortingLayers.LastOrDefault(""),
            SortingOrder = int.MaxValue,
        };
        var root = new RectNode(nameof(NativeDialog)) { IsPersistent = true };
        root.With(canvas).With(dialog).Holding(Solid(Screen.Backdrop.WithAlpha(0.6f)), box).SetParent(null);
        return dialog;
    }

    public void Press(int index) => Close(Buttons[index].Pressed);

    public void Dismiss() => Close(_onDismiss);

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);

    private static void TakeKeys()
    {
        if (Current is not { } dialog)
            return;

        // Both keys are read before the clearing, since WasPressed searches that same list.
        var (enter, escape) = (Input.WasPressed(Key.Enter), Input.WasPressed(Key.Escape));
        Input.Keystrokes.Clear();
        // With three buttons Enter presses index 2. Enter wins when both keys came in one frame,
        // and without buttons only Escape has an effect.
        if (enter && dialog.Buttons.Count > 0)
            dialog.Press(dialog.Buttons.Count - 1);
        else if (escape)
            dialog.Dismiss();
    }

    private static RectNode PlainLook(NativeDialog dialog)
    {
        var text = new TextStyle(Font.SemiBold, 36, Color.Black);
        var link = new TextStyle(Font.Bold, 36, Color.Hex(0x1c4fa8));
        return Column(
                spacing: 32,
                Label(dialog.Title, text with { Font = Font.ExtraBold, Size = 48 }),
                Label(dialog.Message, text).FillWidth().Wrapped(),
                Row(24, dialog.Buttons.Select(button => Stack(Label(button.Text, link)).Padding(32, 24).With<Button>()))
            )
            .Width(900)
            .Padding(48)
            .Background(Sprite.Solid);
    }

    private void Close(Action? then)
    {
        // A second press or dismissal finds the dialog gone from the list and does nothing, so no
        // second action runs.
        if (!Open.Contains(this))
            return;

        Node.SetActive(false);
        Node.Destroy();
        // Runs last, so an action that shows another dialog does so after this one is taken down.
        then?.Invoke();
    }
}
