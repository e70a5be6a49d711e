namespace Game.Tutorial;

/// <summary>
/// Opens an entry of the FAQ, by its number, once the FAQ's list is there, and names the entry with its answer to the
/// speech bubble, as what the line talks about.
/// </summary>
public sealed class TutorialOpenFAQWindowItemAction(int item)
    : TutorialWaitForExistKey(UILinkKey.FAQWindow_FAQPanelView)
{
    /// <summary>The key under which the speech bubble hears of the opened entry.</summary>
    public const string kSpokenArea = "faq_item";

    private readonly int _item = item;

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not FAQPanelView panel || panel.Items.GetValueOrDefault(_item) is not { } entry)
            return;

        entry.Toggle.IsOn = true;
        _tutorialManager
            .GetTutorialMediator<TutorialCharacterInfoMediator>()
            ?.SetSpokenArea(
                kSpokenArea,
                () =>
                    entry.Node is RectNode { IsDestroyed: false, IsActiveInHierarchy: true } shown
                        ? shown.ScreenRect()
                        : null
            );
    }
}
