namespace Game.UI.Components;

/// <summary>A highlight on a control, which the tutorial and the guide start.</summary>
public sealed partial class UIEffectComponent : BehaviourComponent
{
    private Animator _animator;

    public void SetAnimatorEnabled(bool value)
    {
        _animator.Enabled = value;
        if (!value)
            _animator.Rebind();
    }

    public void StartAnimation(UIEffectAnimationType type)
    {
        _animator.Rebind();
        _animator.Play(type.ToString());

        // Evaluated now, so that the effect's first frame is the one drawn in this frame and the next frame moves on.
        _animator.Update(0);
    }
}
