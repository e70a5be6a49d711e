namespace Game.UI;

/// <summary>A card that has been taken out of its slot and hangs from the finger at the point where it was touched.</summary>
internal sealed class LiftedCard
{
    private readonly RectNode _panel;
    private readonly Node? _home;
    private readonly int _homeIndex;

    public LiftedCard(StorePanelItemView item, Vector2 touch, UICanvasLayer layer)
    {
        (FigureId, Slot, _panel) = (item.Id, item.MarketPosition, item.CardPanel);
        (_home, _homeIndex) = (_panel.Parent, _panel.SiblingIndex);
        _panel.Pivot = (_panel.ScreenToLocal(touch) - _panel.Rect.Min) / _panel.Size;
        layer.Add(_panel);
    }

    public int FigureId { get; }
    public int Slot { get; }
    public bool HasLeftStrip { get; private set; }

    /// <param name="presence">The card's scale and opacity; at 0 it has become a unit on the board.</param>
    public void Follow(Vector2 finger, float presence)
    {
        HasLeftStrip = presence <= 0;
        _panel.Position = UiSpace.ScreenToWorld(finger);
        Show(presence);
    }

    public void PutBack()
    {
        _panel.SetParent(_home);
        _panel.SiblingIndex = _homeIndex;
        _panel.Pivot = Align.Center.ToShare();
        Show(1);
    }

    private void Show(float presence)
    {
        _panel.LocalScale = new Vector3(presence);
        _panel.Require<CanvasGroup>().Alpha = presence;
    }
}
