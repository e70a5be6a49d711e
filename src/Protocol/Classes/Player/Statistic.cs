/*
 * Carries four whole numbers that stay zero until filled.
 */
namespace Protocol.Classes.Player;

/// <summary>A player's lifetime figures.</summary>
public class Statistic
{
    public int MaxRating;
    public int GamesWin;
    public int GamesPlayed;
    public int CardsDonated;
}
