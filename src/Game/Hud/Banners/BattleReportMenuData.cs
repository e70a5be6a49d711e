namespace Game.UI.PopupMenu;

/// <param name="strike">The streak after this fight: positive for wins, negative for losses.</param>
public sealed class BattleReportMenuData(bool isWin, int strike) : MenuData
{
    public bool IsWin { get; } = isWin;

    public int Strike { get; } = strike;
}
