/*
 * Fills the bubble with the market's chances for the own player's level and places it at the given
 * point. While it is shown, each received match snapshot fills it again, so a level gained
 * meanwhile changes the list.
 */
namespace Game.UI.PopupMenu;

/// <summary>Lists how likely the market offers a figure of each price, at the own hero's level.</summary>
public sealed class ChessChanceMenuMediator : GameBaseMenuMediator<ChessChanceMenuView, ChessChanceMenuData>
{
    private static readonly IReadOnlyDictionary<int, Color> Colors = ColorConstants.kPriceTexts;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private ILocalizationManager _localizationManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        Fill(_matchManager.Match);
        // A bubble that hangs below its point needs its arrow on top; otherwise the arrow is at
        // the bottom.
        Target.ArrowType = Data.IsTopArrowShowed ? BuffInfoMenuArrowType.Top : BuffInfoMenuArrowType.Bottom;
        Target.RectNode.AnchoredPosition = Data.Position.XY();
        _matchManager.MATCH_RECIEVED.Subscribe(WhileShown, Fill);
    }

    /// <summary>
    /// A weight without a colour is logged and drawn black, so the rest of the list still appears.
    /// </summary>
    private static Color ColorOf(int weight)
    {
        if (Colors.TryGetValue(weight, out var color))
            return color;

        Log.Warning(Channel.UI, $"[ChessChanceMenuMediator] Unknown color for weight: {weight}");
        return Color.Black;
    }

    /// <summary>
    /// The snapshot only triggers the refill; the level is read from OwnPlayer. The index counts
    /// rows after the filter, so rows 0, 2 and 4 get the stripe whatever their place in the table.
    /// </summary>
    private void Fill(MatchSnapshot match) =>
        Target.SetData(
            _matchRecordMap
                .Info.FigureChances.Where(chance => chance.Level == _matchManager.OwnPlayer.Level)
                .Select(
                    (chance, index) =>
                        new ChessChanceMenuItemEntity(
                            $"{chance.Weight}x",
                            $"{_localizationManager.Get("chess")}: {chance.Chance}%",
                            ColorOf(chance.Weight),
                            IsBackEnabled: int.IsEvenInteger(index)
                        )
                )
        );
}
