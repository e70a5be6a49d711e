namespace Game.Tutorial;

/// <summary>
/// The base of the guide's hints that bring an item of a lobby tab into view: it asks the tab for the item, and once the
/// list has scrolled to it and come to rest, looks for the item to point at.
/// </summary>
public abstract class GuideScrollToItemAction(GuideSkipCommandFactory skipCommand)
    : GuideWaitForUIKeyAction<LobbyWindowView>(UILinkKey.LobbyWindowView, skipCommand)
{
    /// <summary>How long a tab takes to scroll to an item, and to come to rest there.</summary>
    private const float kScrollTime = 0.3f + 0.3f;

    private float _endScrollTime;
    private readonly SerialLifetime _scrolling = new();

    public override void Dispose()
    {
        base.Dispose();
        _scrolling.End();
    }

    /// <summary>Asks the lobby's tab to bring the item into view.</summary>
    protected abstract void Select(LobbyWindowView lobbyView);

    /// <summary>Points at the item once the list has come to rest.</summary>
    protected abstract void OnScrolled();

    protected override void UIShowed(LobbyWindowView component)
    {
        Select(component);
        _endScrollTime = Time.Now + kScrollTime;
        _timer.TICK.Subscribe(_scrolling.Current, WaitForScroll);
    }

    private void WaitForScroll()
    {
        if (Time.Now < _endScrollTime)
            return;

        _scrolling.End();
        OnScrolled();
    }
}
