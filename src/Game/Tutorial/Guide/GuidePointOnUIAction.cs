namespace Game.Tutorial;

/// <summary>Points at a button until the player presses it.</summary>
public sealed class GuidePointOnUIAction(UILinkKey key, Type? skipCommandType = null)
    : GuideWaitForUIKeyAction<ButtonBehaviour>(key, skipCommandType)
{
    protected override void UIShowed(ButtonBehaviour component) => throw new NotImplementedException();
}
