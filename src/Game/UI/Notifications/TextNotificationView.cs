/*
 * StartShow switches the node on and plays a clip, whose end is announced through
 * SHOW_ANIMATION_END. The view does not remove itself; that is left to the listener.
 */
namespace Game.UI;

/// <summary>A toast: one clip lets it appear, stay a moment and fade.</summary>
public sealed partial class TextNotificationView : Component
{
    private const string ShowAnimationName = "NotificationText";
    private const string ShowAnimationNameRTL = "NotificationText_RTL";

    private readonly OneListener _showAnimationEnd = new();
    private TextOverride _title;
    private Animator? _showHideAnimator;

    public OneListener SHOW_ANIMATION_END => _showAnimationEnd;

    public string TitleLabel
    {
        set => _title.Text = value;
    }

    public void StartShow()
    {
        Node.SetActive(true);
        // Comparing with true also covers a missing animator. The RTL clip is tried only when the
        // first is absent; with neither, the end is reported immediately, so the listener is not
        // left waiting.
        if (_showHideAnimator?.HasClip(ShowAnimationName) == true)
            _showHideAnimator.Play(ShowAnimationName);
        else if (_showHideAnimator?.HasClip(ShowAnimationNameRTL) == true)
            _showHideAnimator.Play(ShowAnimationNameRTL);
        else
            OnShowAnimationComplete();
    }

    public void OnShowAnimationComplete() => SHOW_ANIMATION_END.Invoke();
}
