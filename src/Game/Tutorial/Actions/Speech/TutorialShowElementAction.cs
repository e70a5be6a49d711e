namespace Game.Tutorial;

/// <summary>Shows a registered element.</summary>
public sealed class TutorialShowElementAction(UILinkKey key) : TutorialWaitForExistKey(key)
{
    /// <summary>The element is hidden until the action shows it.</summary>
    protected override Node? SightOf(Component component) => null;

    protected override void OnLinkAdded(Component? component) =>
        SetActive(_tutorialManager, _uiLinkStorageManager.GetComponent(Key), true);

    /// <inheritdoc cref="SetActive(TutorialManager, Node?, bool)"/>
    internal static void SetActive(TutorialManager tutorial, Component? element, bool active) =>
        SetActive(tutorial, element.IsAlive() ? element.Node : null, active);

    /// <summary>
    /// Switches an element on or off. It stays so after the action, and gets its former state back when the tutorial's
    /// interface goes.
    /// </summary>
    internal static void SetActive(TutorialManager tutorial, Node? node, bool active)
    {
        if (!node.IsAlive())
            return;

        bool former = node.IsActive;
        tutorial
            .GetTutorialMediator<TutorialElementsMediator>()
            ?.Changes.Keep(node, TutorialUIChanges.Aspect.Activity, () => node.SetActive(former));
        node.SetActive(active);
    }
}
