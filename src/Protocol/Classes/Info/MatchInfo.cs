namespace Protocol.Classes.Info;

/// <summary>The rules of a match. Prices are in stars and times in seconds.</summary>
public class MatchInfo
{
    public int GridSize = 6;
    public int ReserveSize = 4;
    public int MarketRollPrice = 2;
    public int MarketPoolSize = 18;
    public int ExperiencePrice = 1;
    public int ExperiencePerRound = 5;
    public int HeroHp = 1000;
    public int StarsFirstRound = 5;
    public int StarsPerRound = 5;
    public int StarsPercent = 10;
    public int StarsPerWin = 1;
    public int StarsMaxByPercent = 5;
    public int PreStartTime = 3;
    public int FirstRoundPrepareTime = 25;
    public int PrepareTime = 15;
    public int ReadyTime = 3;
    public int BattleTime = 30;
    public HeroLevelInfo[] HeroLevels;
    public StrikeInfo[] Strikes;
    public FigureChanceInfo[] FigureChances;
    public MatchMode[] Modes;
}

/// <summary>A level within a match, and how many figures it allows on the board.</summary>
public class HeroLevelInfo
{
    public byte Level;
    public int Experience;
    public byte MaxChessCount;
}

/// <summary>The stars that a streak of wins or losses earns.</summary>
public class StrikeInfo
{
    public int Count;
    public int WinStars;
    public int LoseStars;
}

/// <summary>One entry of the market's chances.</summary>
public class FigureChanceInfo
{
    public int Level;
    public int Weight;
    public int Chance;
}

/// <summary>How many copies merge into the next level in one type of match; -1 turns merging off.</summary>
public class MatchMode
{
    public MatchType Type;
    public int NeedForMergeCount;
}
