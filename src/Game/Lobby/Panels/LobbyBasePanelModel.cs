namespace Game.UI.Windows;

/// <summary>What a lobby tab's page shows.</summary>
public class LobbyBasePanelModel : Observable;
