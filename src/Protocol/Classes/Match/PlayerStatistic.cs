namespace Protocol.Classes.Match;

/// <summary>A player's tally within one match.</summary>
public class PlayerStatistic
{
    public int Win;
    public int Lose;
    public int KilledFigure;
}
