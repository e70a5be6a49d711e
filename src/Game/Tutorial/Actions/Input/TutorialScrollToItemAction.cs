namespace Game.Tutorial;

/// <summary>
/// The base of the tutorial's actions that bring an item of a lobby tab into view and point at it: it asks the tab for
/// the item, waits for the tab to scroll to it, and until it is disposed keeps the item glowing and lets touches reach it.
/// </summary>
public abstract class TutorialScrollToItemAction() : TutorialArrowAction(UILinkKey.LobbyWindowView)
{
    /// <summary>How long a tab takes to bring the item into view.</summary>
    private const float ScrollTime = 0.3f;

    [Inject]
    private ITimer _timer;

    private readonly SerialLifetime _untilScrolled = new();
    private float _endScrollTime;
    private UIEffectComponent? _glow;
    private bool _isMaskOn;

    public override void Dispose()
    {
        base.Dispose();
        _untilScrolled.End();
        if (_isMaskOn)
            _tutorialManager.DetectTarget = null;
        StopGlow();
    }

    /// <summary>Asks the lobby's tab to bring the item into view.</summary>
    protected abstract void Select(LobbyWindowView lobbyView);

    /// <summary>Finds the item once the tab has scrolled to it, and points at it.</summary>
    protected abstract void OnScrolled();

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not LobbyWindowView lobbyView)
            return;

        Select(lobbyView);
        _endScrollTime = Time.Now + ScrollTime;
        _untilScrolled.End();
        _timer.TICK.Subscribe(_untilScrolled.Current, WaitForScroll);
    }

    protected override bool OnLinkExisted() => false;

    /// <summary>Makes the item glow, until <see cref="StopGlow"/> or the disposal.</summary>
    protected void Glow(UIEffectComponent effect)
    {
        _glow = effect;
        effect.SetAnimatorEnabled(true);
        effect.StartAnimation(UIEffectAnimationType.LobbyShop_Chest_tutor);
    }

    protected void StopGlow()
    {
        if (_glow.IsAlive())
        {
            _glow.StartAnimation(UIEffectAnimationType.Default);
            _glow.SetAnimatorEnabled(false);
        }

        _glow = null;
    }

    /// <summary>Points the hand at the item and lets touches reach it through the blocker.</summary>
    protected void PointAt(Component target, TutorialSlideArrowDirectionType direction)
    {
        CreateHand(target, direction);
        _tutorialManager.DetectTarget = target;
        _isMaskOn = true;
    }

    private void WaitForScroll()
    {
        if (Time.Now < _endScrollTime)
            return;

        _untilScrolled.End();
        OnScrolled();
    }
}
