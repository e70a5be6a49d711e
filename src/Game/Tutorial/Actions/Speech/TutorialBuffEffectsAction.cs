namespace Game.Tutorial;

/// <summary>
/// Makes the element orbs of the market cards of some elements glow, until a blocker click or 15 s, with the sign in the
/// bubble that a click goes on.
/// </summary>
public sealed class TutorialBuffEffectsAction(ElementType[] types) : TutorialAction
{
    public const float kSkipTime = 15;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private ITimer _timer;

    private float _time;
    private readonly ElementType[] _types = types;
    private readonly List<UIEffectComponent> _effects = [];

    public override bool Do()
    {
        foreach (var node in _uiLayers.GetLayer(UILayer.ROOT).Node.SelfAndDescendants())
        {
            if (node.Get<StorePanelItemBuffView>() is not { } buff || Array.IndexOf(_types, buff.Type) < 0)
                continue;

            buff.EffectComponent.SetAnimatorEnabled(true);
            buff.EffectComponent.StartAnimation(UIEffectAnimationType.BattleHud_BuffSmallItem_tutor);
            _effects.Add(buff.EffectComponent);
        }

        _time = Time.Now + kSkipTime;
        _timer.ONE_SECOND_TICK.Subscribe(WhileRunning, CompleteWhenDue);
        _tutorialManager.ON_BLOCKER_CLICK.Subscribe(WhileRunning, () => Complete(true));
        ShowContinueMark(true);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        ShowContinueMark(false);
        foreach (var effect in _effects)
        {
            if (effect.IsAlive())
                TutorialHideEffectAction.Stop(effect);
        }

        _effects.Clear();
    }

    /// <summary>The line above says that a click goes on while the orbs glow.</summary>
    private void ShowContinueMark(bool isShown) =>
        _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>()?.ShowContinueMark(isShown);

    private void CompleteWhenDue()
    {
        if (Time.Now > _time)
            Complete(true);
    }
}
