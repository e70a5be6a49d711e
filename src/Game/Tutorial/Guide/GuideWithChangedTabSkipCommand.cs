/*
 * Subscribes to the lobby window's tab changes as the command starts, then runs the base command;
 * a change of tab, whichever it is, completes the command as unsuccessful with the
 * kEventOffsetDuration delay argument.
 */
namespace Game.Tutorial;

/// <summary>Also ends the action when the lobby's tab changes.</summary>
public class GuideWithChangedTabSkipCommand : DefaultGuideSkipCommand
{
    private LobbyWindowView? _lobbyWindowView;
    private readonly Action<LobbyWindowTabType, bool> _onTabChange;

    public GuideWithChangedTabSkipCommand() => _onTabChange = (_, _) => FireComplete(false, kEventOffsetDuration);

    public override bool Do()
    {
        _lobbyWindowView = _uiLinkStorageManager.GetComponent<LobbyWindowView>(UILinkKey.LobbyWindowView);
        // When the lookup yields no lobby window, tab changes go unheard and the base command
        // still starts.
        _lobbyWindowView?.ACTIVE_TAB_CHANGED.Subscribe(Listening, _onTabChange);
        return base.Do();
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        _lobbyWindowView = null;
    }
}
