/*
 * Two independent animations run here: a fade of the whole counter, and a flash of the limit's
 * colour and scale. Binding a model applies its state at once, while later changes to that model
 * may start either animation. Each animation has its own tween owner, and the two meet in the
 * limit's material, where the flash sets the colour and keeps the alpha of the fade.
 */
namespace Game.Behaviours;

/// <summary>
/// The count of units against their limit, over the far half of a board. The limit is gold while there is room, flashes when it
/// grows, and swells in red when the player runs into it.
/// </summary>
public sealed partial class GameLocationTextView : BehaviourWithModel<GamePlayerHudNumbersModel>
{
    private const float kAlphaAnimationDuration = 0.5f;
    private const float kColorAnimationDuration = 0.25f;
    /// <summary>
    /// Counted from the start of the flash: the colour rises until 0.25 s, holds until 0.75 s and
    /// is back at 1 s.
    /// </summary>
    private const float kDelayColorAnimationDuration = 0.75f;
    private const float WarningScale = 1.1f;

    private readonly Material _numbersMaterial = new("Numbers", Shader.Unlit);
    private readonly Material _numbersColorMaterial = new("Limit", Shader.Unlit);
    private Node _content;
    private LocationNumbersComponent _leftUnitsText;
    private LocationNumbersComponent _middleUnitsText;
    private LocationNumbersComponent _rightUnitsText;
    private ParticleSystem _goldEffectParticleSystem;
    private ParticleSystem _redEffectParticleSystem;
    /// <summary>
    /// The limit last seen, not the highest: going from 5 to 4 and back to 5 counts as growth
    /// again.
    /// </summary>
    private int _maxNumber;
    /// <summary>
    /// The visibility that the latest fade is heading for, which differs from what Alpha shows
    /// while the fade runs.
    /// </summary>
    private bool _isShowedNumbers;
    private Color _referenceColor = Color.White;
    private Color _targetColor;
    private bool _isEnabledOnce;

    // The fade has an owner of its own, so that stopping a flash does not stop it.
    private Node FadeOwner => _leftUnitsText.Node;

    private float Alpha
    {
        get => _numbersMaterial.Color.A;
        set
        {
            _numbersMaterial.Color = _numbersMaterial.Color.WithAlpha(value);
            _numbersColorMaterial.Color = _numbersColorMaterial.Color.WithAlpha(value);
            _content.SetActive(value > 0);
        }
    }

    public void NotEnoughtLimitAnimation()
    {
        // Stopping first keeps the tweens of an earlier flash from pulling against the new ones
        // when warnings follow closely.
        StopFlash();
        ThereAndBack(1, WarningScale, SetScale);
        Flash(ColorConstants.kRedUnitsText, _redEffectParticleSystem);
    }

    /// <summary>Shown whole until a model says otherwise; the first time, the limit's colour starts from the numbers'.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        SetScale(1);
        Alpha = 1;
        _isShowedNumbers = true;
        if (!_isEnabledOnce)
        {
            _isEnabledOnce = true;
            _referenceColor = _numbersMaterial.Color;
        }
    }

    protected override void OnApplyModel(GamePlayerHudNumbersModel? model)
    {
        StopFlash();
        Tweens.Kill(FadeOwner);
        if (model is not null)
        {
            // Taken over before any change arrives, so a model whose limit is higher than the
            // previous model's does not flash as if it had grown.
            _maxNumber = model.NumberRight;
            UpdateReferenceColor(model);
        }
        _isShowedNumbers = model is { IsShowedNumbers: true };
        // A null model hides the counter.
        Alpha = _isShowedNumbers ? 1 : 0;
    }

    protected override void OnModelChanged(GamePlayerHudNumbersModel model)
    {
        _leftUnitsText.SetValue(model.NumberLeft);
        _rightUnitsText.SetValue(model.NumberRight);
        Node.SetActive(model.IsEnabled);
        // Must come before the flash, which starts from and returns to this colour.
        UpdateReferenceColor(model);

        // Growth while hidden or mid-fade passes without a flash, but is still remembered below.
        if (model.NumberRight > _maxNumber && Alpha >= 1)
            Flash(ColorConstants.kGoldUnitsText, _goldEffectParticleSystem);
        _maxNumber = model.NumberRight;

        if (model.IsShowedNumbers != _isShowedNumbers)
            Fade(model.IsShowedNumbers);
    }

    private void UpdateReferenceColor(GamePlayerHudNumbersModel model)
    {
        // With 3 of 5 units the limit is gold; with 5 of 5 it takes the plain colour of the other
        // numbers.
        _referenceColor = model.NumberLeft < model.NumberRight ? ColorConstants.kGoldUnitsText : _numbersMaterial.Color;
        SetColorFactor(0);
    }

    private void Fade(bool isShown)
    {
        _isShowedNumbers = isShown;
        Tweens.Kill(FadeOwner);
        Tweens
            .Value(isShown ? 0 : 1, isShown ? 1 : 0, kAlphaAnimationDuration, alpha => Alpha = alpha)
            .SetOwner(FadeOwner);
        // The layer changes as the fade starts, not when it ends.
        foreach (
            var number in (ReadOnlySpan<LocationNumbersComponent>)[_leftUnitsText, _middleUnitsText, _rightUnitsText]
        )
            number.SetLayer(isShown ? RenderLayers.Unit : RenderLayers.Default);
    }

    private void Flash(Color color, ParticleSystem sparks)
    {
        _targetColor = color;
        ThereAndBack(0, 1, SetColorFactor);
        sparks.Play();
    }

    private void StopFlash()
    {
        // Killing a tween leaves its value where it stopped, so scale and colour are put back by
        // hand.
        Tweens.Kill(Node);
        SetScale(1);
        SetColorFactor(0);
    }

    /// <summary>
    /// Both tweens start together, and the delay of the second makes the pause at the peak.
    /// </summary>
    private void ThereAndBack(float rest, float peak, Action<float> set)
    {
        Tweens.Value(rest, peak, kColorAnimationDuration, set).SetOwner(Node);
        Tweens.Value(peak, rest, kColorAnimationDuration, set).SetDelay(kDelayColorAnimationDuration).SetOwner(Node);
    }

    /// <summary>
    /// Factor 0 gives the reference colour and 1 the target. The alpha is read from the numbers'
    /// material, so a flash cannot undo a fade.
    /// </summary>
    private void SetColorFactor(float factor) =>
        _numbersColorMaterial.Color = Color.Lerp(_referenceColor, _targetColor, factor).WithAlpha(Alpha);

    /// <summary>
    /// Relative to the left number, so a scale of 1 means equal size and 1.1 a tenth larger.
    /// </summary>
    private void SetScale(float scale) => _rightUnitsText.Node.LocalScale = _leftUnitsText.Node.LocalScale * scale;
}
