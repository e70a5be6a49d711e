using Protocol.Classes.Player;
using Protocol.Types;

namespace Protocol.Classes.Match;

/// <summary>
/// One player in a match snapshot. <see cref="Actors"/> stand on the board; <see cref="Strike"/> is the current streak.
/// </summary>
public class MatchPlayer
{
    public ShortPlayer PlayerInfo;
    public PlayerStatus PlayerStatus;
    public ReadyState ReadyState;
    public int Place;
    public int LastStep;
    public int Stars;
    public int Strike;
    public int Experience;
    public int Level;
    public double Hp;
    public MatchPlayerChess[] Reserve;
    public MatchPlayerChess[] Actors;
    public PlayerStatistic Statistic;
}
