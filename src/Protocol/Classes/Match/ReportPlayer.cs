using Protocol.Classes.Player;
using Protocol.Types;

namespace Protocol.Classes.Match;

/// <summary>One line of a match report.</summary>
public class ReportPlayer
{
    public ShortPlayer PlayerInfo;
    public int Place;
    public int HeroLevel;
    public int HeroHP;
    public int FightTime;
    public int FinishRound;
    public int Strike;
    public LeaveReasonType LeaveReason;
    public PlayerStatistic Statistic;
    public Item[] Rewards;
    public ReportPlayerFigure[] Figures;
}

/// <summary>A figure of the board a player ended with.</summary>
public class ReportPlayerFigure
{
    public int ID;
    public int Level;
    public int CardLevel;
}
