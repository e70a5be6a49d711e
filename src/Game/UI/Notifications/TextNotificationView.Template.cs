namespace Game.UI;

public partial class TextNotificationView
{
    public static Node Template() =>
        View<TextNotificationView>(view =>
        {
            var toast = Row(Label(out view._title, Styles.Caption).FontSize(36).Wrapped().Verbatim().MaxWidth(860))
                .Padding(48, 28)
                .Background(Shapes.Bubble)
                .At(Align.Center, 0, 300);
            var show = new Clip(ShowAnimationName)
                .Scale(toast, (0, 0.7f), (0.2f, 1, Ease.OutBack))
                .MoveY(toast, (1.9f, 0), (2.3f, 80, Ease.InQuad))
                .Alpha(toast, (0, 0), (0.1f, 1), (1.9f, 1), (2.3f, 0))
                .OnEnd(view.OnShowAnimationComplete);
            return Overlay(toast).Untouchable().Animate(out view._showHideAnimator, show);
        });
}
