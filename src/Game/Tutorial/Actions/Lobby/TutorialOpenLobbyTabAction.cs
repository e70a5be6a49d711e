namespace Game.Tutorial;

/// <summary>Switches the lobby window to a tab.</summary>
public sealed class TutorialOpenLobbyTabAction(LobbyWindowTabType type)
    : TutorialWaitForExistKey(UILinkKey.LobbyWindowView)
{
    private readonly LobbyWindowTabType _type = type;

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
