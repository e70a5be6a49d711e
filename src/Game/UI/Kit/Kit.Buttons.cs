namespace Game.UI;

public static partial class Kit
{
    /// <summary>A button with one caption, which a labelled button can set. It is as wide as the caption unless given a width.</summary>
    public static RectNode Button<T>(out T button, Tone tone, RectNode? content = null)
        where T : Button?, new() =>
        Pressable(out button, tone, content ?? Label(out TextOverride _, Styles.Heading), ButtonLook.Large, 28)
            .MinWidth(240);

    public static RectNode SmallButton<T>(out T button, Tone tone, RectNode? content = null)
        where T : Button?, new() =>
        Pressable(out button, tone, content ?? Label(out TextOverride _, Styles.Caption), ButtonLook.Small, 18);

    public static RectNode IconButton<T>(out T button, Tone tone, Sprite icon)
        where T : Button?, new() => Pressable(out button, tone, Stack(Icon(icon, 50)), ButtonLook.Small, 0).Width(84);

    public static RectNode CloseButton<T>(out T button)
        where T : Button?, new() =>
        IconButton(out button, Tone.Red, "icon_close").Floating().CenteredAt(Align.TopRight, -22, -18).Named("Close");

    /// <param name="isInverted">Shows green while the toggle is off, for a toggle that means "muted".</param>
    public static RectNode Switch<T>(out T toggle, bool isInverted = false)
        where T : Toggle?, new()
    {
        const float travel = 23;
        var lit = Image(Shapes.BarFill(Tone.Green)).Fill(5).Set<Image>(image => image.BorderScale = 2.6f);
        var knob = Icon(Shapes.Disc(Tone.Silver), 58);
        void Show(bool isOn)
        {
            lit.SetActive(isOn != isInverted);
            Tweens.Kill(knob);
            Tweens.LocalMove(knob, new Vector3(lit.IsActive ? travel : -travel, 0, 0), 0.12f);
        }

        var reach = Solid(Color.Clear).Fill(-12);
        return Stack(
                reach,
                Image(Shapes.Plate(28)).Tint(Palette.Ink).Fill(),
                Image(Shapes.Plate(23)).Tint(Palette.Track).Fill(5),
                lit,
                knob
            )
            .Size(100, 56)
            .With(out toggle)
            .Set<Toggle>(made => made.Shown.Add(Show));
    }

    /// <summary>
    /// Makes any node a button that shrinks a little while it is pressed. The shrinking is relative to the scale the
    /// node rests at, which its owner may have set, and the release brings it back to that scale.
    /// </summary>
    public static RectNode Tappable<T>(this RectNode node, out T button)
        where T : Selectable?, new()
    {
        Vector3 rest = Vector3.One;
        bool isHeld = false;
        Tween? back = null;
        void Show(SelectionState state)
        {
            bool isPressed = state == SelectionState.Pressed;
            if (isPressed == isHeld)
                return;
            // Only a node that is not on its way back from an earlier press rests where it stands now.
            if (isPressed && back is not { IsActive: true })
                rest = node.LocalScale;
            isHeld = isPressed;
            Tweens.Kill(node);
            back = isPressed ? null : Tweens.Scale(node, rest, 0.15f).SetEase(Ease.OutBack);
            if (isPressed)
                Tweens.Scale(node, rest * 0.95f, 0.06f).SetEase(Ease.OutBack);
        }

        return node.With(out button).Set<Selectable>(made => made.StateChanged.Add(Show));
    }

    private static RectNode Pressable<T>(
        out T button,
        Tone tone,
        RectNode content,
        ButtonLook.Metrics metrics,
        float padding
    )
        where T : Button?, new()
    {
        var face = Stack(content.Fill((padding, 0, padding, metrics.Lip))).Fill().With(out Image picture);
        var node = Stack(face).Height(metrics.Height).Named("Button").With(out button);
        (button as ButtonLabel)?.Label = content.GetInChildren<Label>();
        return node.With(new ButtonLook(picture, content, metrics) { Tone = tone });
    }
}
