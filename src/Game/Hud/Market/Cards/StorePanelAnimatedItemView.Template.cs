/*
 * Builds the animated market card and the clips it can play. The template lays a hidden reverse
 * over the obverse, adds the two glows and a red veil to the obverse, and hands the moving nodes
 * to Clips. The animator is then wrapped in the component through which the card plays them. Clips
 * are named after StorePanelItemAnimationType values, so a new value needs a clip of the same
 * name.
 */
using static Game.UI.StorePanelItemAnimationType;

namespace Game.UI;

public partial class StorePanelAnimatedItemView
{
    public static new Node Template() =>
        View<StorePanelAnimatedItemView>(view =>
        {
            var mergeBadge = Stack(Icon(Shapes.Disc(Tone.Green), 50), Icon("icon_up", 34))
                .CenteredAt(Align.TopRight, -26, -28);
            var reverse = Block(Tone.Plum, Icon("icon_star", 110)).Fill().Hidden();
            var alarm = Image(CardShapes.Veil).Tint(Palette.Loss).Fill().Faded(0).Untouchable();
            var obverse = view.Face(
                Glow(Palette.Cream, 0.85f).Ref(out view._cardSoftEffect),
                Overlay(Glow(Palette.Gain, 1), mergeBadge).Ref(out view._cardMergeEffect),
                alarm
            );
            // Done after Face has been built with its glows and veil, so that the lock ends up
            // last among its siblings and is drawn over them.
            view._lockPanel.SetAsLastSibling();
            var face = Overlay(obverse, reverse);
            return view.Slot(face)
                .Animate(out var animator, view.Clips(face, obverse, reverse, alarm))
                .With(view._animatorComponent = new StorePanelAnimatorComponent(animator));
        });

    /// <summary>
    /// Pulses between full and half strength: 0.85 falls to 0.425 at 0.6 seconds and is back at
    /// 1.2, so the loop restarts without a jump.
    /// </summary>
    private static RectNode Glow(Color color, float strength) =>
        Image(Shapes.Halo)
            .Tint(color)
            .Fill()
            .Untouchable()
            .Looping((clip, glow) => clip.Alpha(glow, (0, strength), (0.6f, strength / 2), (1.2f, strength)));

    private Clip[] Clips(RectNode face, Node obverse, Node reverse, Node alarm)
    {
        const float change = FlipCardCommand.kFlipChangeTime;
        // With a width of 0 the card is invisible, which is the moment to exchange its faces.
        var edgeOn = new Vector3(0, 1.08f, 1);
        // Both refusals share the shake and a veil that fades from 0.6 to 0 in half a second, then
        // return to the default clip.
        Clip Refusal(StorePanelItemAnimationType type) =>
            new Clip($"{type}").Shake(face).Alpha(alarm, (0, 0.6f), (0.5f, 0)).Then($"{Default}");

        // Both lock clips end with the face at offset 0, so no shift remains. In the flip, the
        // faces are exchanged at 0.15 and at change + 0.03 seconds, exactly when the width reaches
        // 0; moving a time in Stretch means moving it in both Active tracks, or the exchange
        // becomes visible.
        return
        [
            new Clip($"{Default}"),
            new Clip($"{CardLock}")
                .MoveY(face, (0, HeldDrop), (0.2f, 0, Ease.OutBack))
                .Scale(_lockPanel, (0, 2.2f), (0.3f, 1, Ease.OutBounce)),
            new Clip($"{CardUnlock}", StorePanelCommand.kAnimationEndTime + 0.1f)
                .MoveY(face, (0, -HeldDrop), (0.25f, 0, Ease.OutBack))
                .Scale(_lockPanel, (0, 1), (0.12f, 1.3f), (0.35f, 0)),
            Refusal(CardRed),
            Refusal(CardRedStar).Scale(PriceText.Node, (0, 1), (0.15f, 1.4f), (0.5f, 1)),
            new Clip($"{FlipCard}")
                .Stretch(
                    face,
                    (0, Vector3.One),
                    (0.15f, edgeOn, Ease.InQuad),
                    (0.3f, Vector3.One, Ease.OutQuad),
                    (0.38f, Vector3.One),
                    (change + 0.03f, edgeOn, Ease.InQuad),
                    (FlipCardCommand.kFlipEndTime, Vector3.One, Ease.OutBack)
                )
                .Active(obverse, (0, true), (0.15f, false), (change + 0.03f, true))
                .Active(reverse, (0, false), (0.15f, true), (change + 0.03f, false)),
        ];
    }
}
