namespace Game.UI.Windows;

/// <summary>The states of the mascot beside the wheel. The names are those of its clips, in lower case.</summary>
public enum OwnAnimationType
{
    Active_idel_1 = 0,
    Active_idel_3 = 1,
    Active_idel_4 = 2,
    Out = 3,
    Pasive_idel_1 = 4,
}

/// <summary>The mascot beside the wheel, which cheers a spin, waits, and waves the player off.</summary>
public sealed partial class FortuneOwnComponent : Component
{
    public const float kCrossFadeTime = 0.2f;

    private Animator _animator;

    public void StartAnimation(OwnAnimationType type) => _animator.CrossFade(Name(type), kCrossFadeTime);

    public void SetAnimationSpeed(float speed) => _animator.Speed = speed;

    private static string Name(OwnAnimationType type) => type.ToString().ToLowerInvariant();
}
