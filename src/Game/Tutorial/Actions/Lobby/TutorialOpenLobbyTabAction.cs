namespace Game.Tutorial;

/// <summary>Switches the lobby window to a tab, once the lobby is there.</summary>
public sealed class TutorialOpenLobbyTabAction(LobbyWindowTabType type)
    : TutorialWaitForExistKey(UILinkKey.LobbyWindowView)
{
    private readonly LobbyWindowTabType _type = type;

    protected override void OnLinkAdded(Component? component) =>
        (component as LobbyWindowView)?.ForceSetActiveTab(_type, false);
}
