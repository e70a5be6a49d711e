/*
 * Fills the banner of a finished fight from its data: title and colour follow IsWin, and
 * GetStrikeKey decides whether a streak line appears. The two empty subclasses give victory and
 * defeat a mediator type each, so each can be registered with its own menu id and template.
 */
namespace Game.UI.PopupMenu;

/// <summary>Tells the result of the own fight, with a line on a notable streak.</summary>
public abstract class BattleReportMenuMediator : BannerMenuMediator<BattleReportMenuView, BattleReportMenuData>
{
    private const int LongStrike = 5;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TxtWin.Text = _localizationManager.Get(Data.IsWin ? "victory" : "defeat");
        Target.TxtWin.Color = Data.IsWin ? ColorConstants.kBattleReportWinText : ColorConstants.kBattleReportLoseText;

        string? key = GetStrikeKey();
        // Set on each showing, so the panel of an earlier streak doesn't stay visible when there
        // is no key.
        Target.IsActiveStrike = key is not null;
        if (key is not null)
            Target.TxtStrike.Text = _localizationManager.Format(key, Math.Abs(Data.Strike));
    }

    /// <summary>
    /// Long streaks win over the table: -5 gives "lose_strike_notif_2", while 3 gives
    /// "win_strike_notif_1" only if the record with Count 3 has WinStars above 0. Null means no
    /// line.
    /// </summary>
    private string? GetStrikeKey()
    {
        int length = Math.Abs(Data.Strike);
        if (length >= LongStrike)
            return Data.Strike > 0 ? "win_strike_notif_2" : "lose_strike_notif_2";
        if (Array.Find(_matchRecordMap.Info.Strikes, record => record.Count == length) is { WinStars: > 0 })
            return Data.Strike > 0 ? "win_strike_notif_1" : "lose_strike_notif_1";

        return null;
    }
}

public sealed class WinBattleReportMenuMediator : BattleReportMenuMediator;

public sealed class DefeatBattleReportMenuMediator : BattleReportMenuMediator;
