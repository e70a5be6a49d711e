namespace Game.Tutorial;

/// <summary>Points at the avatar's frame inside a player view, until the player clicks the view's button.</summary>
public sealed class TutorialDetectClickOnEnemyAvatarAction(UILinkKey key)
    : TutorialDetectClickOnTargetAction(key, TutorialSlideArrowDirectionType.Right)
{
    protected override void OnLinkAdded(Component? component)
    {
        base.OnLinkAdded(component);
        if (component?.Node.GetInChildren<GamePlayerAvatarFrameComponent>() is { } frame)
            CreateHand(frame, TutorialSlideArrowDirectionType.Right);
    }
}
