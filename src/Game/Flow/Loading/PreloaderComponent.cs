namespace Game.UI.Components;

/// <summary>Shows and hides the loading screen, and lets its bar run after the percent. The bar never moves back.</summary>
public sealed class PreloaderComponent(PreloaderView preloaderContainer, Canvas coveredCanvas) : Component
{
    private const float Full = 100;
    private const float SlowestStep = 0.1f;
    private const float FinalStep = 10;

    private float _currentValue;
    private float _targetValue;

    public OneListener Showed { get; } = new();
    public OneListener Hided { get; } = new();

    /// <summary>Without it the bar shows its percentage.</summary>
    public string? CustomLoadingText { get; set; }
    public bool IsVisible => preloaderContainer.Node.IsActiveInHierarchy;
    public bool HintVisible => preloaderContainer.HintVisible;
    public Node BuildVersionTextContainer => preloaderContainer.BuildVersionTextContainer;
    public Node PlayerIdTextContainer => preloaderContainer.PlayerIdTextContainer;

    public void PreloaderVisible(bool visible)
    {
        StopAllRoutines();
        Enabled = true;
        StartRoutine(visible ? FadeIn() : FadeOut());
    }

    /// <summary>Switches the interface under the loading screen on again, so that a dialog can open over it.</summary>
    public void EnableCanvas() => coveredCanvas.Enabled = true;

    public void SetValue(int value) => _targetValue = Math.Max(value, _currentValue);

    public void SetValueImmediately(int value)
    {
        SetValue(value);
        _currentValue = _targetValue;
    }

    public void SetBuildPlayerTextVisible(bool visible) => preloaderContainer.BuildPlayerIdVisible = visible;

    public void SetBuildPlayerText(string playerId, string buildVersion) =>
        preloaderContainer.SetBuildPlayerText(playerId, buildVersion);

    public void SetHintVisible(bool visible) => preloaderContainer.HintVisible = visible;

    public void SetHintText(string text) => preloaderContainer.SetHintText(text);

    protected override void OnUpdate()
    {
        float step = _targetValue >= Full ? FinalStep : Math.Max(SlowestStep, MathF.Cbrt(_targetValue - _currentValue));
        _currentValue = Maths.MoveTowards(_currentValue, _targetValue, step);
        preloaderContainer.SetSliderValue(_currentValue / Full);
        preloaderContainer.SetSliderText(CustomLoadingText ?? $"{_currentValue:N0}%");
    }

    private IEnumerator FadeIn()
    {
        _currentValue = _targetValue = 0;
        preloaderContainer.Node.SetActive(true);
        coveredCanvas.Enabled = false;
        yield return null;
        Showed.Invoke();
    }

    private IEnumerator FadeOut()
    {
        _targetValue = Full;
        do yield return null;
        while (_currentValue < Full);

        preloaderContainer.Node.SetActive(false);
        Hided.Invoke();
        // A listener that has shown the loading screen again owns it now.
        if (IsVisible)
            yield break;
        CustomLoadingText = null;
        EnableCanvas();
        Enabled = false;
    }
}
