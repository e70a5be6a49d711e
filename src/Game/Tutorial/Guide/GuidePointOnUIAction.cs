namespace Game.Tutorial;

/// <summary>Points at a button until the player presses it.</summary>
public sealed class GuidePointOnUIAction(UILinkKey key, Type? skipCommandType = null)
    : GuideWaitForUIKeyAction<Button>(key, skipCommandType)
{
    protected override void UIShowed(Button component) => PointOnItem(component);
}
