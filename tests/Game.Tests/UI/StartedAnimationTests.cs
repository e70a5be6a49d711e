/*
 * Checks that animations started from code already move in the next frame and that capturing the
 * blur ends them. The tests start a fade or a glow on a UiStage, step the fake clock and read the
 * alpha of the animated node.
 */
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Managers;
using Game.UI.Components;

namespace Game.Tests.UI;

public sealed class StartedAnimationTests : IDisposable
{
    private readonly UiStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private DarkMaterialComponent Background => _stage.Layers.DarkBackground.MaterialComponent;

    /// <summary>
    /// Found by position: the darkening must remain the second child of the background's node for
    /// these tests to read the right alpha.
    /// </summary>
    private Node Darkening => Background.Node.Children[1];

    private float DarkeningAlpha => Darkening.GetOrAdd<CanvasGroup>().Alpha;

    [Fact]
    public void AFadeInMovesInTheFirstFrameAfterItStarts()
    {
        _stage.Layers.DarkBackground.Show();
        Background.ShowDarkBackgroundWithFade((int)PopupAnimation.FOR_BIG_POPUP);
        Assert.Equal(0, DarkeningAlpha);

        _stage.Step();

        // Leaves out both ends: 0 would mean that a frame was lost, 1 that the fade was skipped.
        Assert.InRange(DarkeningAlpha, 0.01f, 0.99f);
    }

    [Fact]
    public void AHighlightMovesInTheFirstFrameAfterItStarts()
    {
        var effect = _stage.Show(Ui.View<UIEffectComponent>()).Require<UIEffectComponent>();
        var glow = effect.Node.Children[0].GetOrAdd<CanvasGroup>();

        effect.StartAnimation(UIEffectAnimationType.FightBTNOutlineGlowAnim);
        // The starting value is set at once, before a frame runs, so the comparison after the step
        // has a fixed base.
        Assert.Equal(0.3f, glow.Alpha);
        _stage.Step();

        Assert.True(glow.Alpha > 0.3f);
    }

    [Fact]
    public void ACaptureStopsTheFadesAndShowsTheDarkeningWhole()
    {
        _stage.Layers.DarkBackground.Show();
        Background.ShowDarkBackgroundWithFade((int)PopupAnimation.FOR_MINI_POPUP);
        // One frame puts the fade under way, so the capture has a half-done animation to stop.
        _stage.Step();

        Background.BakeBlur();
        _stage.Step(3);

        var fades = Background.Node.Get<Animator>()!;
        Assert.False(fades.Enabled);
        // Darkness is the product of group alpha and image alpha, so both must be full.
        Assert.Equal((1f, 1f), (DarkeningAlpha, Darkening.Get<Image>()!.Color.A));
    }
}
