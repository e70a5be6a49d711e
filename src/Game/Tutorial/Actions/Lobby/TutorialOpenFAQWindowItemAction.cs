namespace Game.Tutorial;

/// <summary>Opens an entry of the FAQ.</summary>
public sealed class TutorialOpenFAQWindowItemAction(int item)
    : TutorialWaitForExistKey(UILinkKey.FAQWindow_FAQPanelView)
{
    private readonly int _item = item;

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
