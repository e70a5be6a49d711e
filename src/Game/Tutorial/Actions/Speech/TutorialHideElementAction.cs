/*
 * Switches the element off through the show action's shared helper, which skips a dead element and
 * registers its former state for restoring.
 */
namespace Game.Tutorial;

/// <summary>Hides a registered element.</summary>
public sealed class TutorialHideElementAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    protected override Node? SightOf(Component component) => null;

    protected override void OnLinkAdded(Component? component) =>
        TutorialShowElementAction.SetActive(_tutorialManager, _uiLinkStorageManager.GetComponent(Key), false);
}
