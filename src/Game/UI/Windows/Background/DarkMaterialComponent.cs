namespace Game.UI.Components;

/// <summary>Shows a blurred copy of the screen under a darkening, and fades the darkening in and out.</summary>
public sealed partial class DarkMaterialComponent : Component
{
    private const string ShowBlackBackForBigPopup = "ShowBlackForBigPopup";
    private const string ShowBlackBackForMiniPopup = "ShowBlackForMiniPopup";
    private const string ShowBlackBackForChat = "ShowBlackBackForChat";
    private const string HideBlackBackForBigPopup = "HideBlackForBigPopup";
    private const string HideBlackBackForMiniPopup = "HideBlackForMiniPopup";
    private const string HideBlackBackForChat = "HideBlackBackForChat";

    /// <summary>Screen pixels to one pixel of the blurred copy.</summary>
    private const int BlurDownscale = 4;

    private RawImage _sourceImage;
    private ImageOverride _darkBackground;
    private Animator _darkBackgroundAnimator;
    private RenderTexture? _resultTexture;
    private bool _isShowAnimation;

    /// <summary>
    /// Whether the blurred copy is shown whole, opaque as the screen it was taken from, so that nothing drawn before it
    /// can be seen.
    /// </summary>
    public bool CoversScreen =>
        Node.IsActiveInHierarchy
        && _sourceImage is { Enabled: true, Texture.Image: not null }
        && _sourceImage.Node.IsActiveInHierarchy
        && _sourceImage.Node.Get<CanvasGroup>() is not { Alpha: < 1 };

    public void ShowDarkBackgroundWithFade(int popupSize)
    {
        _isShowAnimation = true;
        ShowDarkBackground();
        Fade(popupSize, ShowBlackBackForBigPopup, ShowBlackBackForMiniPopup, ShowBlackBackForChat);
    }

    /// <summary>Fades out a darkening whose popup has gone, which lets touches through to the screen below at once.</summary>
    public void HideDarkBackgroundWithFade(int popupSize)
    {
        _isShowAnimation = false;
        TakeTouches(false);
        Fade(popupSize, HideBlackBackForBigPopup, HideBlackBackForMiniPopup, HideBlackBackForChat);
    }

    public void HideAnimationEnd()
    {
        if (_isShowAnimation)
            return;

        HideDarkBackground();
        HideComponent();
    }

    /// <summary>
    /// Stops the fades and shows the darkening at full strength, and two frames later a fresh blurred copy under it.
    /// </summary>
    public void BakeBlur()
    {
        _darkBackgroundAnimator.Rebind();
        _darkBackgroundAnimator.Enabled = false;
        _darkBackground.Color = _darkBackground.Color.WithAlpha(1);
        _sourceImage.Enabled = false;
        ShowBlur();
        ShowDarkBackground();
        StopAllRoutines();
        StartRoutine(Bake());
    }

    public void ShowBlur() => _sourceImage.Node.SetActive(true);

    public void HideBlur() => _sourceImage.Node.SetActive(false);

    public void ShowDarkBackground()
    {
        TakeTouches(true);
        _darkBackground.Node.SetActive(true);
    }

    public void HideDarkBackground() => _darkBackground.Node.SetActive(false);

    public void ShowComponent() => Node.SetActive(true);

    public void HideComponent() => Node.SetActive(false);

    private void TakeTouches(bool takes) => Node.GetOrAdd<CanvasGroup>().BlocksRaycasts = takes;

    protected override void OnDestroy() => _resultTexture?.Dispose();

    /// <summary>
    /// Plays a fade from its start and updates it at once by a step of a second. A clip that has just started takes that
    /// first step as its start, so the fade shows its first pose now and moves on from the next frame.
    /// </summary>
    private void Fade(int popupSize, string big, string mini, string chat)
    {
        _darkBackgroundAnimator.Enabled = true;
        _darkBackgroundAnimator.Rebind();
        _darkBackgroundAnimator.Play(
            (PopupAnimation)popupSize switch
            {
                PopupAnimation.FOR_BIG_POPUP => big,
                PopupAnimation.FOR_MINI_POPUP => mini,
                PopupAnimation.FOR_CHAT => chat,
                _ => "",
            }
        );
        _darkBackgroundAnimator.Update(1.0f);
    }

    private IEnumerator Bake()
    {
        yield return Wait.Frames(2);
        var (width, height) = (Math.Max(1, Screen.Width / BlurDownscale), Math.Max(1, Screen.Height / BlurDownscale));
        _resultTexture ??= new RenderTexture(width, height);
        _resultTexture.Resize(width, height);

        // The pipeline is off only within this one step, so hiding the background cannot leave it off.
        var pipeline = Graphics.PipelineAsset;
        Graphics.PipelineAsset = null;
        try
        {
            Graphics.BlurBehind(_sourceImage.Node, _resultTexture);
        }
        finally
        {
            Graphics.PipelineAsset = pipeline;
        }

        _sourceImage.Texture = _resultTexture;
        _sourceImage.Enabled = true;
    }
}
