namespace Game.Managers;

/// <summary>The table of HUD panels. All five live from the first phase of a match until it is left or reloaded.</summary>
public sealed class GameHUDMediatorConfiguration : GameHUDMediatorConfigurationBase
{
    public const string TopPath = Folder + "Top";
    public const string MarketPath = Folder + "Market";
    public const string DefeatPath = Folder + "Defeat";
    public const string BuffsPath = Folder + "Buffs";
    public const string OtherPlayerPath = Folder + "ViewOtherPlayer";
    private const string Folder = "Gui/Prefabs/BattleHud/BattleHud - ";

    public override void Config(IContext context)
    {
        State[] load = [GameState.Prepare, GameState.Ready, GameState.Battle];
        State[] unload = [GameState.ReconnectMatch, GameState.DisposedGame];
        Map<GameHudTopPanelMediator, GameHudTopPanelView>(TopPath, StateAction.None, load, unload);
        Map<GameHudMarketPanelMediator, GameHudMarketPanelView>(MarketPath, StateAction.None, load, unload);
        Map<GameHudDefeatPanelMediator, GameHudDefeatPanelView>(DefeatPath, StateAction.None, load, unload);
        Map<GameHudBuffsPanelMediator, GameHudBuffsPanelView>(BuffsPath, StateAction.None, load, unload);
        Map<GameHudOtherPlayerPanelMediator, GameHudOtherPlayerPanelView>(
            OtherPlayerPath,
            StateAction.None,
            load,
            unload
        );
    }
}
