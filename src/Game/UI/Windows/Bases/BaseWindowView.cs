/*
 * Holds a window's node, frame controls and clips, and reports clicks and animation ends through
 * listeners to which the mediator subscribes. Initialize must follow the building of the template;
 * the mediator then calls Show and StartShow, and later StartHide and Hide. Each start leads to
 * its end signal, either from the end of the clip or at once when there is no such clip.
 */
namespace Game.UI;

/// <summary>The root of a window's template: its optional frame buttons and title, and its show and hide clips.</summary>
public partial class BaseWindowView : BehaviourComponent
{
    private readonly OneListener _onCloseButtonClick = new();
    private readonly OneListener _onBackButtonClick = new();
    private readonly OneListener _onBackgroundClick = new();
    private readonly OneListener _hideAnimationEnd = new();
    private readonly OneListener _showAnimationEnd = new();

    /// <summary>
    /// The template's helpers fill these: Popup the close button, TitledPanel the title, Animated
    /// the animator. What a template leaves out stays null, and the properties below then ignore
    /// writes or give a default.
    /// </summary>
    protected Button? _closeButton;
    protected Button? _backButton;
    protected Button? _backgroundButton;
    protected TextOverride? _title;
    protected Animator? _showHideAnimator;
    private bool _hasShowAnimation;
    private bool _hasHideAnimation;

    public OneListener CLOSE_BUTTON_CLICK => _onCloseButtonClick;
    public OneListener BACK_BUTTON_CLICK => _onBackButtonClick;
    public OneListener BACKGROUND_CLICK => _onBackgroundClick;
    public OneListener SHOW_ANIMATION_END => _showAnimationEnd;
    public OneListener HIDE_ANIMATION_END => _hideAnimationEnd;

    public Button? CloseButton => _closeButton;

    public bool HasShowAnimation => _hasShowAnimation;

    public bool HasHideAnimation => _hasHideAnimation;

    public string TitleLabel
    {
        get => _title?.Text ?? "";
        set => _title?.Text = value;
    }

    /// <summary>
    /// Switches the button's whole node on or off, not just its response to clicks; without a back
    /// button it reads false and setting it does nothing.
    /// </summary>
    public bool BackButtonEnabled
    {
        get => _backButton is { Node.IsActive: true };
        set => _backButton?.Node.SetActive(value);
    }

    /// <summary>The key of a title that never changes, which the frame then shows in the player's language.</summary>
    protected virtual string? TitleKey => null;

    protected virtual string ShowAnimationName => "ShowAllWindow";

    protected virtual string HideAnimationName => "CloseAllWindow";

    public void Initialize()
    {
        // Read after the template has set the animator. Until then both flags are false, so
        // StartShow and StartHide would report their end without playing anything.
        _hasShowAnimation = _showHideAnimator?.HasClip(ShowAnimationName) ?? false;
        _hasHideAnimation = _showHideAnimator?.HasClip(HideAnimationName) ?? false;
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void StartShow()
    {
        if (!HasShowAnimation)
        {
            // The end is raised inside this call, so its subscribers run before the mediator's
            // ShowStart has finished.
            OnShowAnimationComplete();
            return;
        }

        _showHideAnimator?.Rebind();
        _showHideAnimator?.Play(ShowAnimationName);
        _showHideAnimator?.Update(1);
    }

    public void StartHide()
    {
        if (HasHideAnimation)
            _showHideAnimator?.Play(HideAnimationName);
        else
            OnHideAnimationComplete();
    }

    public void OnShowAnimationComplete() => SHOW_ANIMATION_END.Invoke();

    public void OnHideAnimationComplete() => HIDE_ANIMATION_END.Invoke();

    protected override void OnEnable()
    {
        _closeButton.AddClickListener(WhileEnabled, OnCloseButton);
        _backButton.AddClickListener(WhileEnabled, OnBackButton);
        _backgroundButton.AddClickListener(WhileEnabled, OnBackground);
    }

    protected override void OnDestroy()
    {
        CLOSE_BUTTON_CLICK.RemoveAll();
        BACK_BUTTON_CLICK.RemoveAll();
        BACKGROUND_CLICK.RemoveAll();
    }

    protected virtual void OnCloseButton() => CLOSE_BUTTON_CLICK.Invoke();

    protected virtual void OnBackButton() => BACK_BUTTON_CLICK.Invoke();

    protected virtual void OnBackground() => BACKGROUND_CLICK.Invoke();
}
