namespace Game.Tutorial;

/// <summary>Opens an entry of the FAQ, by its number, once the FAQ's list is there.</summary>
public sealed class TutorialOpenFAQWindowItemAction(int item)
    : TutorialWaitForExistKey(UILinkKey.FAQWindow_FAQPanelView)
{
    private readonly int _item = item;

    protected override void OnLinkAdded(Component? component)
    {
        if (component is FAQPanelView panel && panel.Items.GetValueOrDefault(_item) is { } entry)
            entry.Toggle.IsOn = true;
    }
}
