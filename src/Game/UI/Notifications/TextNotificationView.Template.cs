/*
 * Lays out the toast and its single clip: it pops in by 0.2, stays until 1.9, then rises by 80 and
 * fades out by 2.3. The clip's end calls OnShowAnimationComplete, through which the manager learns
 * that the toast can go.
 */
namespace Game.UI;

public partial class TextNotificationView : ITemplated
{
    public RectNode Template()
    {
        var toast = Row(Label(out _title, Styles.Caption).FontSize(36).Wrapped().Verbatim().MaxWidth(860))
            .Padding(48, 28)
            .Background(Shapes.Bubble)
            .At(Align.Center, 0, 300);
        var show = new Clip(ShowAnimationName)
            .Scale(toast, (0, 0.7f), (0.2f, 1, Ease.OutBack))
            .MoveY(toast, (1.9f, 0), (2.3f, 80, Ease.InQuad))
            .Alpha(toast, (0, 0), (0.1f, 1), (1.9f, 1), (2.3f, 0))
            .OnEnd(OnShowAnimationComplete);
        return Overlay(toast).Untouchable().Animate(out _showHideAnimator, show);
    }
}
