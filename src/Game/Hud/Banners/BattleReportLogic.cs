/*
 * Turns the TEAM_WINNED event into a banner: it filters out other players' fights and boards that
 * aren't on screen, works out the result and the new streak, and shows one of two menus. Dispose
 * hides both, since either may be up.
 */
namespace Game.Logics;

/// <summary>Opens the banner of victory or defeat when the own fight ends before the player's eyes.</summary>
public class BattleReportLogic : GameLogic
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private IMenuManager _menuManager;

    public override void Initialize() => GameManager.TEAM_WINNED.Subscribe(WhileRunning, OnTeamWinned);

    public override void Dispose()
    {
        _menuManager.Hide(MenuId.WinBattleReportMenu);
        _menuManager.Hide(MenuId.DefeatBattleReportMenu);
    }

    private void OnTeamWinned(int playerId, byte team, int damage)
    {
        if (playerId != Model.OwnPlayer.PlayerId || !Model.IsOwnBoardShown)
            return;

        // The own player counts as the defender, so a win by any other team is a defeat.
        bool isWin = team == Fight.Fight.Defender;
        // The streak is worked out here from the player's current one and this result.
        var data = new BattleReportMenuData(isWin, MatchHelper.ProcessStrike(_matchManager.OwnPlayer.Strike, isWin));
        _menuManager.Show(isWin ? MenuId.WinBattleReportMenu : MenuId.DefeatBattleReportMenu, data);
    }
}
