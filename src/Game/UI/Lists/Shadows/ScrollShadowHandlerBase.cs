namespace Game.UI.Components;

/// <summary>Fades in a shadow at each end of the scroll view on its node while there is more content beyond that end.</summary>
public abstract class ScrollShadowHandlerBase<TScroll>(Image? startShadow, Image? endShadow, Axis axis)
    : BehaviourComponent
    where TScroll : ScrollView
{
    private bool _needsReupdate = true;

    protected TScroll Scroll => field ??= Node.Require<TScroll>();

    /// <summary>How much content lies beyond the top or left edge, and beyond the opposite one.</summary>
    protected abstract (float Start, float End) Hidden { get; }

    public void ShowShadows() => SetShadowsActive(true);

    public void HideShadows() => SetShadowsActive(false);

    public void UpdateShadow()
    {
        _needsReupdate = Scroll.Viewport.Size[(int)axis] <= 0;
        if (_needsReupdate)
            return;

        var (start, end) = Hidden;
        AssignAlpha(startShadow, start);
        AssignAlpha(endShadow, end);
    }

    protected override void OnEnable() => Scroll.ValueChanged.Subscribe(WhileEnabled, UpdateShadow);

    protected override void OnAfterUpdate()
    {
        if (_needsReupdate)
            UpdateShadow();
    }

    private void UpdateShadow(Vector2 position) => UpdateShadow();

    private void AssignAlpha(Image? shadow, float distance) =>
        shadow?.Alpha = Maths.Clamp01(distance / MathF.Max(1, shadow.RectNode.Size[(int)axis]));

    private void SetShadowsActive(bool active)
    {
        startShadow?.Node.SetActive(active);
        endShadow?.Node.SetActive(active);
    }
}
