namespace Game.UI.Windows;

/// <summary>What the lobby is opened with.</summary>
public sealed class LobbyWindowData : WindowData
{
    /// <summary>A found match is taking the player into the game, and the search panel will close the windows itself.</summary>
    public bool IsTransitionInGame { get; set; }
}
