namespace Game.Tutorial;

/// <summary>Also ends the action when the lobby's tab changes.</summary>
public class GuideWithChangedTabSkipCommand(Node target) : DefaultGuideSkipCommand(target)
{
    private LobbyWindowView? _lobbyWindowView;

    public override bool Do()
    {
        _lobbyWindowView = _uiLinkStorageManager.GetComponent<LobbyWindowView>(UILinkKey.LobbyWindowView);
        _lobbyWindowView?.ACTIVE_TAB_CHANGED.Subscribe(Listening, (_, _) => FireComplete(false, kEventOffsetDuration));
        return base.Do();
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        _lobbyWindowView = null;
    }
}
