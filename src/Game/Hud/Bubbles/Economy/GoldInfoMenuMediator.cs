/*
 * Shows the own stars and the parts of the coming income. It observes the top panel's model while
 * open, but reads the figures from HudModel and rebuilds the texts only when one of them differs
 * from _shown. HideEnd stops observing and clears that memory.
 */
namespace Game.UI.PopupMenu;

/// <summary>Breaks the stars that the next round brings into their parts.</summary>
public sealed class GoldInfoMenuMediator : BuffInfoBaseMenuMediator<GoldInfoMenuView, GoldInfoMenuData>, IObserver
{
    [Inject]
    private ILocalizationManager _localizationManager;

    // The top panel's model changes with its timer in every frame; the texts only when one of these does.
    private (int Stars, int Base, int Win, bool IsWinStrike, int Strike, int Accum)? _shown;

    public void OnObjectChanged(Observable observable) => Fill(Data.HudModel);

    protected override void ShowStart()
    {
        base.ShowStart();
        Fill(Data.HudModel);
        Target.Node.Position = Data.Position;
        Data.TopModel.AddObserver(this);
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Data.TopModel.RemoveObserver(this);
        // Null never equals a filled tuple, so the next showing always fills the view, even with
        // the same figures.
        _shown = null;
    }

    /// <summary>
    /// Parts of 0 are left out: with base 5, win 1, strike 0 and accum 2, the bubble lists three
    /// lines, +5, +1 and +2. The streak's label depends on IsWinStrike.
    /// </summary>
    private void Fill(GamePlayerHudModel player)
    {
        var shown = (
            player.Stars,
            player.StarsIncomeBase,
            player.StarsIncomeForWin,
            player.IsWinStrike,
            player.StarsIncomeStrike,
            player.StarsIncomeAccum
        );
        if (_shown == shown)
            return;

        // Each figure used below must also be in this tuple, or a change in it alone won't reach
        // the screen.
        _shown = shown;
        (string Key, int Stars)[] parts =
        [
            ("basic_inc", player.StarsIncomeBase),
            ("win_bonus", player.StarsIncomeForWin),
            (player.IsWinStrike ? "win_strike" : "lose_strike", player.StarsIncomeStrike),
            ("accum", player.StarsIncomeAccum),
        ];
        Target.SetData(
            $"{_localizationManager.Get("cur_gold")}: {player.Stars}",
            parts.Where(part => part.Stars > 0).Select(part => $"{_localizationManager.Get(part.Key)}: +{part.Stars}")
        );
    }
}
