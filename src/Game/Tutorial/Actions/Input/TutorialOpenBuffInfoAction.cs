/*
 * Narrows the HUD's buff panel to one clickable buff and completes once the buff menu is linked.
 * OnLinkAdded disables the other buff buttons and the scrolling, and gives the matching buff the
 * hand, the touch target and the glow. A click leads through OnBuffClicked to Finish, either at
 * once or by way of OnMenuLinked. Dispose releases the panel and the buff, whether or not the
 * click came.
 */
namespace Game.Tutorial;

/// <summary>Points at the HUD's buff of one element, until the player opens its information.</summary>
public sealed class TutorialOpenBuffInfoAction(ElementType elementType) : TutorialArrowAction(UILinkKey.GameHudBuffView)
{
    private readonly ElementType _elementType = elementType;
    private readonly SerialLifetime _untilClicked = new();
    private GameHudBuffsPanelView? _buffsPanelView;
    private GameHudBuffView? _target;
    private bool _isMaskOn;

    public override void Dispose()
    {
        base.Dispose();
        MaskOff();
        _untilClicked.End();
        if (_buffsPanelView is { } panel)
        {
            foreach (var buff in panel.BuffViews)
                buff.BuffButton.Interactable = true;
            panel.ScrollRect.Enabled = true;
            _buffsPanelView = null;
        }

        // The buff's view may have been destroyed by the time of disposal, so its effect is reset
        // only while it is alive.
        if (_target.IsAlive())
        {
            _target.EffectComponent.StartAnimation(UIEffectAnimationType.Default);
            _target.EffectComponent.SetAnimatorEnabled(false);
        }

        _target = null;
    }

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not GameHudBuffsPanelView panel)
            return;

        _untilClicked.End();
        _buffsPanelView = panel;
        foreach (var buff in panel.BuffViews)
        {
            buff.BuffButton.Interactable = buff.Type == _elementType;
            if (buff.Type == _elementType)
                _target = buff;
        }

        if (_target is not null)
        {
            CreateHand(_target, TutorialSlideArrowDirectionType.Right);
            _tutorialManager.DetectTarget = _target;
            _isMaskOn = true;
            _target.EffectComponent.SetAnimatorEnabled(true);
            _target.EffectComponent.StartAnimation(UIEffectAnimationType.BattleHud_BuffItemMedium_tutor);
        }

        // A scroll would move the buff away from the hand, which was placed once above.
        panel.ScrollRect.Enabled = false;
        panel.BUFF_CLICKED.Subscribe(_untilClicked.Current, OnBuffClicked);
    }

    protected override bool OnLinkExisted() => false;

    private void OnBuffClicked(ElementType type, int level, Node infoWrapper)
    {
        // Ending the subscription first keeps a second click from subscribing OnMenuLinked twice.
        _untilClicked.End();
        MaskOff();
        // The menu may be linked before this handler runs or after it; waiting for LINK_ADDED
        // alone could miss a menu that is already there.
        if (_uiLinkStorageManager.HasKey(UILinkKey.BuffInfoMenuView))
            Finish();
        else
            _uiLinkStorageManager.LINK_ADDED.Subscribe(WhileRunning, OnMenuLinked);
    }

    private void OnMenuLinked(UILinkKey key, Component? component)
    {
        if (key == UILinkKey.BuffInfoMenuView)
            Finish();
    }

    private void Finish()
    {
        if (!IsComplete)
            Complete(true);
    }

    private void MaskOff()
    {
        // This runs on the click and again at disposal; the flag makes the second call leave alone
        // a target that another action has set in between.
        if (_isMaskOn)
            _tutorialManager.DetectTarget = null;
        _isMaskOn = false;
    }
}
