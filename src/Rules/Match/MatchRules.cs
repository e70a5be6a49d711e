using Fight;
using MatchType = Protocol.Types.MatchType;

namespace Rules;

/// <summary>The numbers of one kind of match: what things cost, how many copies merge, how many units may fight.</summary>
public sealed class MatchRules(MatchInfo info, FightInfo fightInfo, MatchType type)
{
    public const int MergingOff = -1;
    public const int MaxFigureLevel = 3;
    public const int ReserveRow = -1;

    public MatchInfo Info { get; } = info;

    public FightInfo FightInfo { get; } = fightInfo;

    public MatchMode? Mode { get; } = Array.Find(info.Modes, mode => mode.Type == type);

    public int NeedForMergeCount => Mode?.NeedForMergeCount ?? MergingOff;

    /// <summary>The place, one past the reserve, of a bought unit that needs no room because it merges at once.</summary>
    public Point OverflowSlot => new(Info.ReserveSize, ReserveRow);

    /// <summary>How many bought figures went into a unit of this level.</summary>
    public int GetCopies(int level) => (int)Math.Pow(NeedForMergeCount, level - 1);

    /// <summary>What a figure costs at level 1, and what selling it refunds at any level.</summary>
    public int GetPrice(int figureId, int level = 1) => FightInfo.GetFigure(figureId).Price * GetCopies(level);

    public HeroLevelInfo? GetHeroLevel(int level) => Array.Find(Info.HeroLevels, record => record.Level == level);

    public int GetMaxUnits(MatchPlayer player) => GetHeroLevel(player.Level)?.MaxChessCount ?? 0;

    /// <returns>Nothing at the last level.</returns>
    public int? GetLevelUpPrice(MatchPlayer player) =>
        Info.ExperiencePrice * (GetHeroLevel(player.Level + 1)?.Experience - player.Experience);

    public bool IsOwnCell(Point cell) =>
        cell.X >= 0 && cell.X < Info.GridSize && cell.Y >= 0 && cell.Y < Info.GridSize / 2;

    public bool IsReserveSlot(Point cell) => cell.Y == ReserveRow && cell.X >= 0 && cell.X < Info.ReserveSize;
}
