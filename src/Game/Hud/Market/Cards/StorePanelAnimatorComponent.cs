namespace Game.UI;

/// <summary>Plays a card's animations, at once or after a delay.</summary>
public sealed class StorePanelAnimatorComponent(Animator animator) : FastBehaviourWithModel<GameMarketAnimatorModel>
{
    public void PlayAnimation(StorePanelItemAnimationType type, float delay = 0)
    {
        StopAllRoutines();
        if (delay > 0)
            StartRoutine(StartLater(type, delay));
        else
            StartState(type);
    }

    protected override void OnEnable() => PlayAnimation(StorePanelItemAnimationType.Default);

    protected override void OnDisable() => animator.Enabled = false;

    protected override void OnModelChanged(GameMarketAnimatorModel model)
    {
        // A card that stopped in the middle of a clip would stay turned or shifted.
        if (!model.AnimatorEnabled)
            animator.Rebind();
        animator.Enabled = model.AnimatorEnabled;
    }

    private IEnumerator StartLater(StorePanelItemAnimationType type, float delay)
    {
        yield return Wait.Seconds(delay);
        StartState(type);
    }

    private void StartState(StorePanelItemAnimationType type)
    {
        animator.Enabled = true;
        animator.Rebind();
        animator.Play(type.ToString());
    }
}
