namespace Protocol.Classes.Match;

/// <summary>The card levels a player brings into a match.</summary>
public class MatchCardPlayer
{
    public int PlayerId;
    public FigureCardLevel[] Cards;
}
