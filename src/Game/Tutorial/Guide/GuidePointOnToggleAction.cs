namespace Game.Tutorial;

/// <summary>Points at a lobby tab's toggle until the player opens that tab.</summary>
public sealed class GuidePointOnToggleAction(UILinkKey key, LobbyWindowTabType type, Type? skipCommandType = null)
    : GuideWaitForUIKeyAction<ToggleOverride>(key, skipCommandType)
{
    private readonly LobbyWindowTabType _type = type;
    private LobbyWindowView? _lobbyWindowView;
    private float _completeTime;

    public override void Dispose() => throw new NotImplementedException();

    protected override void UIShowed(ToggleOverride component) => throw new NotImplementedException();

    protected override void SuccessCompleteHandler() => throw new NotImplementedException();

    protected override void CancelCompleteHandler() => throw new NotImplementedException();
}
