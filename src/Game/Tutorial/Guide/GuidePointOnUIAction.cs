namespace Game.Tutorial;

/// <summary>Points at a button until the player presses it.</summary>
public sealed class GuidePointOnUIAction(UILinkKey key, GuideSkipCommandFactory? skipCommand = null)
    : GuideWaitForUIKeyAction<Button>(key, skipCommand)
{
    protected override void UIShowed(Button component) => PointOnItem(component);
}
