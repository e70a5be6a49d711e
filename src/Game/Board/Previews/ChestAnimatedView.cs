/*
 * Plays a chest's clips by enum member name, so each ChestAnimationType member must match an
 * animator state.
 */
namespace Game.UI;

/// <summary>A 3D chest.</summary>
public sealed partial class ChestAnimatedView : Component
{
    private Animator _animator;

    public ChestAnimationHandlerView Handler { get; } = new();

    public void StartAnimation(ChestAnimationType type)
    {
        _animator.Rebind();
        _animator.Play(type.ToString());
    }
}
