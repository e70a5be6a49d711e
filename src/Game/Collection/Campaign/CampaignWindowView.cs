namespace Game.UI.Windows;

/// <summary>
/// The campaign map: a chapter's page behind arrows, the currency bar and the start button. Clouds close over the page
/// when the map opens and when it pages, and open again once the next page is in place.
/// </summary>
public sealed partial class CampaignWindowView : BaseWindowViewWithModel<CampaignWindowModel>
{
    public const string kTransitionToRight = "Compaign_Transition_1";
    public const string kTransitionToLeft = "Compaign_Transition_2";
    public const float kTransitionProgressValue = 0.49f;
    public const float kTransitionCompleteValue = 1.0f;
    public const float kTransitionProgressTime = 0.83f;
    public const float kTransitionCompleteTime = 0.7f;

    private string _animationName = kTransitionToRight;
    private float _animationProgress;

    public OneListener CLOUDS_SHOWED { get; } = new();

    public ButtonBehaviour BtnLeft { get; private set; }

    public ButtonBehaviour BtnRight { get; private set; }

    public ExtendedUserCurrencyComponent UserCurrencyComponent { get; private set; }

    public Animator TransitionAnimator { get; private set; }

    /// <summary>The loaded pages: [previous or empty, shown].</summary>
    public List<CampaignLocationView?> CampaignLocationViews { get; set; } = [];

    public ButtonBehaviour BtnStart { get; private set; }

    public ShaderSwitcher BtnStartShaderSwitcher { get; private set; }

    public UIEffectComponent BtnStartEffectComponent { get; private set; }

    public TextOverride ChapterNameText { get; private set; }

    public TextOverride BtnStartText { get; private set; }

    public TextOverride BtnStartPriceText { get; private set; }

    public TextOverride BtnStartLockedText { get; private set; }

    public RectNode BtnStartDefaultPanel { get; private set; }

    public RectNode BtnStartLockedPanel { get; private set; }

    public RectNode GoBlurBack { get; private set; }

    public RectNode GoBottomPanel { get; private set; }

    /// <summary>Where the pages go, behind the controls.</summary>
    public RectNode PagesRoot { get; private set; }

    public float AnimationProgress
    {
        get => _animationProgress;
        set
        {
            _animationProgress = value;
            TransitionAnimator.Play(_animationName, value);
            TransitionAnimator.Update(0);
        }
    }

    private CampaignLocationView? Shown => CampaignLocationViews.Count > 1 ? CampaignLocationViews[1] : null;

    private CampaignLocationView? Previous => CampaignLocationViews.Count > 0 ? CampaignLocationViews[0] : null;

    /// <summary>The clouds close while the first page loads behind them, and then open.</summary>
    public void ShowClouds()
    {
        GoBlurBack.SetAsFirstSibling();
        GoBlurBack.SetActive(true);
        GoBottomPanel.SetActive(false);
        CloseClouds(
            kTransitionToRight,
            () =>
            {
                CLOUDS_SHOWED.Invoke();
                GoBlurBack.SetActive(false);
                GoBottomPanel.SetActive(true);
                Open();
            }
        );
    }

    public void TransitionToRight() => StartAnimation(kTransitionToRight);

    public void TransitionToLeft() => StartAnimation(kTransitionToLeft);

    protected override void OnModelChanged(CampaignWindowModel model)
    {
        // The arrows page between the first two chapters.
        BtnLeft.Node.SetActive(model.CurrentLocationIndex == 1);
        BtnRight.Node.SetActive(model.CurrentLocationIndex == 0);
        ChapterNameText.Text = model.ChapterName;
        BtnStartText.Text = model.BtnStartText;
        BtnStartPriceText.Text = model.BtnStartPriceText;
        BtnStartLockedText.Text = model.BtnStartLockedText;
        BtnStartDefaultPanel.SetActive(!model.IsChapterLocked);
        BtnStartLockedPanel.SetActive(model.IsChapterLocked);
        BtnStartShaderSwitcher.IsEnable = !model.IsChapterLocked && model.IsEnoughEnergy;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tweens.Kill(this);
    }

    /// <summary>The new page waits hidden while the clouds close over the old one.</summary>
    private void StartAnimation(string state)
    {
        Shown?.Node.SetActive(false);
        CloseClouds(
            state,
            () =>
            {
                Previous?.Node.SetActive(false);
                Shown?.Node.SetActive(true);
                Shown?.Show();
                Open();
            }
        );
    }

    /// <summary>Plays the clouds' transition from its start until they have closed, and then <paramref name="closed"/>.</summary>
    private void CloseClouds(string state, Action closed)
    {
        Restart(state);
        Tweens
            .Value(0, kTransitionProgressValue, kTransitionProgressTime, value => AnimationProgress = value)
            .SetOwner(this)
            .OnComplete(closed);
    }

    private void Restart(string state)
    {
        Tweens.Kill(this);
        TransitionAnimator.Rebind();
        _animationName = state;
        AnimationProgress = 0;
    }

    private void Open()
    {
        AnimationProgress = kTransitionProgressValue;
        Tweens
            .Value(
                kTransitionProgressValue,
                kTransitionCompleteValue,
                kTransitionCompleteTime,
                value => AnimationProgress = value
            )
            .SetOwner(this);
    }
}
