/*
 * Lays out one card as a face of fixed height above a strip that holds both the level bar and the
 * locked pill, of which the model shows one. The out and Ref calls fill the private fields that
 * OnModelChanged writes, and the whole column becomes the button. The glow, the level-up effect
 * and the locked pill start hidden until a model turns them on.
 */
namespace Game.UI.Windows;

public sealed partial class FigureItemView : ITemplated
{
    /// <summary>
    /// The face, the gap of 8 and the strip of 60 take 368 of the cell's 453.
    /// </summary>
    public const float FaceHeight = 300;

    public RectNode Template() =>
        Column(
                8,
                Face().FillWidth().Height(FaceHeight),
                Stack(
                        FigureItemLevelView.Template().Ref(out _levelView).Ref(out _sliderPanel),
                        Pill(Label(out _lockedText, Styles.Tag).MaxWidth(200)).Ref(out _lockedPanel).Hidden()
                    )
                    .FillWidth()
                    .Height(60)
            )
            .Fill()
            .Tappable(out _button);

    /// <summary>
    /// The children are listed from back to front: the glow lies behind the frame, and the level-up
    /// effect covers portrait, name and lock. Both are untouchable so that taps still reach the
    /// card's button.
    /// </summary>
    private RectNode Face() =>
        Stack(
            Image("decor_glow")
                .Fill((-28, -28, -28, -28))
                .Tint(Palette.Gold)
                .Untouchable()
                .Looping((clip, glow) => clip.Alpha(glow, (0, 0.35f), (0.7f, 1), (1.4f, 0.35f)))
                .Ref(out _glowUpEffect)
                .Hidden(),
            Overlay(
                    Image(out Image back).Fill(),
                    // The portrait stands a little below the well's top edge, so that nothing of a tall head is clipped.
                    Overlay(Icon(out _iconImage, 200).At(Align.Top, 0, -6)).Fill((14, 14, 14, 64)).Clipped(12),
                    Image(out Image front).Fill()
                )
                .With(out _backShaderSwitcher)
                .With(_frameComponent = new StorePanelItemFrameComponent(back, front)),
            Label(out _nameText, Styles.Body with { Size = 26, Color = Color.White })
                .FillWidth(18)
                .Height(34)
                .At(Align.Bottom, 0, 14),
            Icon("icon_lock", 56).CenteredAt(Align.TopRight, -26, -28).Ref(out _lockIcon),
            Overlay(
                    Image("decor_glow").Fill((-40, -40, -40, -40)).Tint(Palette.Shine),
                    Sparks(out _levelUpSparks, Palette.Gold, count: 24).Fill(),
                    Icon("icon_up", 120).PopsIn(0.4f)
                )
                .Untouchable()
                .Ref(out _cardLevelUpEffect)
                .Hidden(),
            View(out _frameEffectComponent)
        );
}
