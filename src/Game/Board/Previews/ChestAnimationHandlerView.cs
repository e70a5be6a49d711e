namespace Game.UI;

/// <summary>Hears from a chest's opening animation that the lid is open.</summary>
public sealed class ChestAnimationHandlerView : Component
{
    public OneListener OPEN_ANIMATION_FINISHED { get; } = new();

    public void OpenChestAnimationAction() => OPEN_ANIMATION_FINISHED.Invoke();
}
