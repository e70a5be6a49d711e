/*
 * Shows the caption of a won or lost fight as a popup that closes itself. SetView hangs the view
 * on the overlay layer; ShowStart fills the texts, plays the sound and starts the fade, whose
 * completion calls HideMenu. The sequence is owned by the mediator, so HideStart can kill it by
 * that owner when the menu goes early. The two sealed subclasses add no behaviour: wording, colour
 * and sound follow Data.IsWin.
 */
namespace Game.UI.PopupMenu;

/// <param name="strike">The streak after this fight: positive for wins, negative for losses.</param>
public sealed class BattleReportMenuData(bool isWin, int strike) : MenuData
{
    public bool IsWin { get; } = isWin;

    public int Strike { get; } = strike;
}

/// <summary>Fades the result of the own fight in over the board, with a line on a notable streak, and out again.</summary>
public abstract class BattleReportMenuMediator : GameBaseMenuMediator<BattleReportMenuView, BattleReportMenuData>
{
    private const int LongStrike = 5;
    private const float FadeInTime = 1;
    private const float HoldTime = 1;
    private const float FadeOutTime = 0.5f;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private IUILayers _uiLayers;

    protected override void SetView()
    {
        base.SetView();
        _uiLayers.GetLayer(UILayer.OVERLAYS).Add(Target);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TxtWin.Text = _localizationManager.Get(Data.IsWin ? "victory" : "defeat");
        Target.TxtWin.Color = Data.IsWin ? ColorConstants.kBattleReportWinText : ColorConstants.kBattleReportLoseText;

        var key = GetStrikeKey();
        Target.IsActiveStrike = key is not null;
        if (key is not null)
            Target.TxtStrike.Text = _localizationManager.Format(key, Math.Abs(Data.Strike));

        _audioManager.PlaySingle(Data.IsWin ? "victory" : "defeat");
        Animate();
    }

    protected override void HideStart()
    {
        base.HideStart();
        Tweens.Kill(this);
    }

    protected override void DontTouchByViewByView() { }

    /// <summary>
    /// The sign picks the win or lose wording and the length picks the variant: -6 gives
    /// "lose_strike_notif_2", shown with 6. Below 5, a text appears only if the record with exactly
    /// that count has WinStars above zero, for either sign. Null hides the line.
    /// </summary>
    private string? GetStrikeKey()
    {
        var length = Math.Abs(Data.Strike);
        if (length >= LongStrike)
            return Data.Strike > 0 ? "win_strike_notif_2" : "lose_strike_notif_2";
        if (Array.Find(_matchRecordMap.Info.Strikes, record => record.Count == length) is { WinStars: > 0 })
            return Data.Strike > 0 ? "win_strike_notif_1" : "lose_strike_notif_1";

        return null;
    }

    private void Animate()
    {
        var group = Target.Group;
        // Cleared before the sequence starts, so that the view cannot show at an earlier alpha
        // first.
        group.Alpha = 0;
        Tweens
            .Sequence()
            .Append(Tweens.Value(0, 1, FadeInTime, alpha => group.Alpha = alpha))
            .AppendInterval(HoldTime)
            .Append(Tweens.Value(1, 0, FadeOutTime, alpha => group.Alpha = alpha))
            .SetOwner(this)
            .OnComplete(HideMenu);
    }
}

public sealed class WinBattleReportMenuMediator : BattleReportMenuMediator;

public sealed class DefeatBattleReportMenuMediator : BattleReportMenuMediator;
