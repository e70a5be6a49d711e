/*
 * Selects a figure in the lobby's figures tab, then holds the list still and waits for a click on
 * its card. The base calls Select when the lobby view is linked and OnScrolled after its 0.3 s
 * scroll time; OnScrolled finds the card, makes it glow, listens to its button and points the
 * hand. Dispose unlocks the list and ends the listening.
 */
namespace Game.Tutorial;

/// <summary>Brings a figure's card into view in the figures tab and points at it, until the player opens it.</summary>
public sealed class TutorialDetectClickOnAvailableFigureAction(int figureId) : TutorialScrollToItemAction
{
    private readonly int _figureId = figureId;

    /// <summary>Ends when the figure's button is let go.</summary>
    private readonly SerialLifetime _whileItemHeard = new();
    private LobbyWindowView? _lobbyView;
    private Button? _btnItem;

    /// <summary>The scrolling list of the figures' groups.</summary>
    private ScrollView? _dynamicList;

    public override void Dispose()
    {
        base.Dispose();
        _dynamicList?.Enabled = true;
        _whileItemHeard.End();
        (_dynamicList, _btnItem, _lobbyView) = (null, null, null);
    }

    protected override void Select(LobbyWindowView lobbyView)
    {
        _lobbyView = lobbyView;
        lobbyView.FiguresTabView.FireFigureIdSelected(_figureId);
    }

    protected override void OnScrolled()
    {
        _dynamicList = _uiLinkStorageManager.GetComponent<ScrollView>(
            UILinkKey.LobbyWindowView_FiguresTabView_DynamicScroll
        );
        if (_dynamicList is null || _lobbyView is null)
            return;

        // The hand gets its position only once, so the list must not scroll the card away from
        // under it; Dispose enables the list again.
        _dynamicList.Enabled = false;
        var viewport = _dynamicList.Viewport.ScreenRect();
        // Only groups that are active and overlap the viewport are searched, so a card with this
        // id in a group out of sight is passed over.
        var item = _lobbyView
            .FiguresTabView.Groups.Where(group => IsShown(group.RectNode, viewport))
            .SelectMany(group => group.Items)
            .FirstOrDefault(card => card.Id == _figureId);
        if (item is null)
            return;

        Glow(item.FrameEffectComponent);
        if (item.Node.GetInChildren<Button>(includeInactive: true) is not { } button)
            return;

        _whileItemHeard.End();
        _btnItem = button;
        button.AddClickListener(_whileItemHeard.Current, OnItemClick);
        PointAt(item, TutorialSlideArrowDirectionType.Left);
    }

    private static bool IsShown(RectNode row, Rect viewport) =>
        row.IsActiveInHierarchy && row.ScreenRect().Overlaps(viewport);

    private void OnItemClick()
    {
        if (_btnItem is not null && !IsComplete)
            Complete(true);
    }
}
