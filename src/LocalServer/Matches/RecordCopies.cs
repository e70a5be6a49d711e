/*
 * Builds new records field by field, so that changes to a copy's figures, stars or market slots
 * leave the live ones alone. Referee takes such copies before a batch and puts them back when an
 * action is refused.
 */
namespace LocalServer.Matches;

/// <summary>Copies of match records on which the rules can be tried without touching the match.</summary>
internal static class RecordCopies
{
    /// <summary>
    /// Both figure arrays and the statistic are built anew, down to each figure, while PlayerInfo
    /// is handed over as it is. A field added to the record must be added here too, or the copy
    /// loses it.
    /// </summary>
    public static MatchPlayer Copy(this MatchPlayer player) =>
        new()
        {
            PlayerInfo = player.PlayerInfo,
            PlayerStatus = player.PlayerStatus,
            ReadyState = player.ReadyState,
            Place = player.Place,
            LastStep = player.LastStep,
            Stars = player.Stars,
            Strike = player.Strike,
            Experience = player.Experience,
            Level = player.Level,
            Hp = player.Hp,
            Reserve = Array.ConvertAll(player.Reserve, Copy),
            Actors = Array.ConvertAll(player.Actors, Copy),
            Statistic = new PlayerStatistic
            {
                Win = player.Statistic.Win,
                Lose = player.Statistic.Lose,
                KilledFigure = player.Statistic.KilledFigure,
            },
        };

    public static MarketSlot Copy(this MarketSlot slot) => new(slot.FigureId) { IsHold = slot.IsHold };

    private static MatchPlayerChess Copy(MatchPlayerChess chess) =>
        new()
        {
            Id = chess.Id,
            Level = chess.Level,
            Position = chess.Position,
        };
}
