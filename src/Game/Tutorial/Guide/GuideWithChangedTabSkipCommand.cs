namespace Game.Tutorial;

/// <summary>Also ends the action when the lobby's tab changes.</summary>
public class GuideWithChangedTabSkipCommand(Node target) : DefaultGuideSkipCommand(target)
{
    private LobbyWindowView? _lobbyWindowView;

    public override bool Do() => throw new NotImplementedException();

    protected override void RemoveListeners() => throw new NotImplementedException();
}
