/*
 * Turns the configured FAQ records into numbered, localised items for the panel on each showing,
 * and empties the panel on hiding.
 */
namespace Game.UI.Windows;

/// <summary>Fills the FAQ list from the configuration each time it shows, and lets the tutorial reach it meanwhile.</summary>
public sealed class FAQPanelMediator(FAQPanelView view) : MediatorBase
{
    [Inject]
    private FAQRecordMap _faqRecordMap;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private UILinkStorageManager _uiLinkStorageManager;

    private readonly FAQPanelView _view = view;

    protected override void OnShow()
    {
        _view.Clear();
        var entity = new FAQTabEntity();
        // Index counts from 0 and the shown numbers from 1, so the first record becomes 1; the
        // panel also uses this number as its key.
        foreach (var (index, entry) in _faqRecordMap.List.Index())
            entity.Items.Add(
                new FAQTabItemEntity(
                    index + 1,
                    _localizationManager.Get(entry.Question),
                    _localizationManager.Get(entry.Answer)
                )
            );
        _view.SetData(entity);
        // Linked once the rows exist; OnHide unlinks it before clearing them.
        _uiLinkStorageManager.Link(UILinkKey.FAQWindow_FAQPanelView, _view);
    }

    protected override void OnHide()
    {
        _uiLinkStorageManager.Unlink(UILinkKey.FAQWindow_FAQPanelView);
        _view.Clear();
    }
}
