/*
 * Takes one pooled item per card model and passes the items' presses, clicks and info requests on
 * through its own events. Show and Hide both begin with ReleaseCards, so showing twice does not
 * double the cards or their listeners.
 */
namespace Game.UI;

/// <summary>The row of the market's cards. Its scroll view does not move; it only reports drags.</summary>
public sealed partial class StorePanelView : BehaviourComponent
{
    private readonly List<StorePanelAnimatedItemView> _items = [];

    // What the shown cards are heard for and show, until they go back to the pool.
    private readonly SerialLifetime _cards = new();
    private ComponentPoolFactory _itemFactory;
    private ScrollRectWithExitEvent _scrollRect;
    private ParticleSystem _flipEffectParticleSystem;

    public OneListener<int, int> ON_ITEM_PRESS { get; } = new();
    public OneListener<int, int> ON_ITEM_CLICK { get; } = new();
    public OneListener<int, int, Node> ON_INFO_CLICKED { get; } = new();
    public IReadOnlyList<StorePanelAnimatedItemView> Items => _items;
    public ScrollRectWithExitEvent ScrollRect => _scrollRect;

    public void Show(IEnumerable<GameMarketItemModel> cards)
    {
        Node.SetActive(true);
        ReleaseCards();
        foreach (var card in cards)
        {
            var item = _itemFactory.Get<StorePanelAnimatedItemView>()!;
            // Binding and listeners share this lifetime, so ending it once cuts off the whole row.
            var shown = _cards.Current;
            item.Bind(card, shown);
            item.ON_PRESS.Subscribe(shown, ON_ITEM_PRESS.Invoke);
            item.ON_CLICK.Subscribe(shown, ON_ITEM_CLICK.Invoke);
            // A long press and the info button lead to the same event.
            item.ON_CLICK_WITH_DELAY.Subscribe(shown, ON_INFO_CLICKED.Invoke);
            item.ON_INFO_CLICK.Subscribe(shown, ON_INFO_CLICKED.Invoke);
            // The mediator finds items by slot number, so the order of the models must be the
            // order of the slots.
            _items.Add(item);
        }
    }

    public void Hide()
    {
        ReleaseCards();
        Node.SetActive(false);
    }

    public void PlayFlipEffect() => _flipEffectParticleSystem.Play();

    private void ReleaseCards()
    {
        // Listeners end before the items return to the pool; otherwise a reused item would still
        // report to its former listeners.
        _cards.End();
        _items.Clear();
        _itemFactory.ReleaseAllInstances();
    }
}
