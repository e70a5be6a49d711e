/*
 * Shows energy beside the base's currencies and alternates the amount with the timer text through
 * a chain of owned tweens. OnEnable starts the chain and OnDisable stops it; StartAnimation,
 * FadeOutValue and ShowTimerThenValue each lead to the next, and the last leads back to the first.
 * Below the limit a full turn takes 3 + 0.5 + 0.5 + 3 + 0.5 + 0.5 = 8 seconds.
 */
namespace Game.UI;

/// <summary>The currency bar with energy. Below its limit the amount takes turns with the time to the next point.</summary>
public sealed partial class ExtendedUserCurrencyComponent : UserCurrencyComponent
{
    private const float kDelayDuration = 3;
    private const float kDuration = 0.5f;

    private TextOverride _energyText;
    private TextOverride _energyTimerText;
    private ButtonLabel _energyButton;
    private Slider _energySlider;

    public OneListener ENERGY_CLICKED { get; } = new();

    public float ValueAlpha
    {
        get => _energyText.Alpha;
        set => _energyText.Alpha = value;
    }

    public float TimerAlpha
    {
        get => _energyTimerText.Alpha;
        set => _energyTimerText.Alpha = value;
    }

    /// <summary>False greys the three buttons.</summary>
    public bool LeadsToShop
    {
        set => _goldButton.IsEnabled = _crystalsButton.IsEnabled = _energyButton.IsEnabled = value;
    }

    /// <summary>
    /// False without an extended model, so the turns then go on. With a limit of 30, 29 gives false
    /// and 30 true.
    /// </summary>
    public bool IsEnoughtLimit() => Model is ExtendedUserCurrencyModel model && model.Energy >= model.EnergyLimit;

    public void StartAnimation()
    {
        // Resets first, so that two chains never run on the same texts.
        StopAnimation();
        Tweens.After(kDelayDuration, FadeOutValue).SetOwner(this);
    }

    public void StopAnimation()
    {
        // Kill finds tweens by owner, hence SetOwner on each step of the chain. It precedes the
        // reset, which a live tween would overwrite.
        Tweens.Kill(this);
        (ValueAlpha, TimerAlpha) = (1, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _energyButton.AddClickListener(WhileEnabled, ENERGY_CLICKED);
        StartAnimation();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAnimation();
    }

    protected override void OnModelChanged(UserCurrencyModel model)
    {
        base.OnModelChanged(model);
        // With a plain model the energy controls keep what they showed.
        if (model is not ExtendedUserCurrencyModel energy)
            return;

        _energyText.Text = $"{energy.Energy}/{energy.EnergyLimit}";
        _energyTimerText.Text = energy.EnergyIncomeTimeText;
        _energySlider.Value = energy.EnergyProgress;
    }

    private void FadeOutValue()
    {
        // At the limit nothing more is scheduled, and the amount stays visible until
        // StartAnimation runs again.
        if (!IsEnoughtLimit())
            FadeValue(0).SetOwner(this).OnComplete(ShowTimerThenValue);
    }

    private void ShowTimerThenValue()
    {
        var turn = Tweens.Sequence();
        // Energy may have reached the limit during the fade; the timer is then skipped and the
        // amount just returns.
        if (!IsEnoughtLimit())
            turn.Append(FadeTimer(1)).AppendInterval(kDelayDuration).Append(FadeTimer(0));

        turn.Append(FadeValue(1)).SetOwner(this).OnComplete(StartAnimation);
    }

    private Tween FadeValue(float to) => Tweens.To(() => ValueAlpha, alpha => ValueAlpha = alpha, to, kDuration);

    private Tween FadeTimer(float to) => Tweens.To(() => TimerAlpha, alpha => TimerAlpha = alpha, to, kDuration);
}
