namespace Game.Models;

/// <summary>The count of units against their limit that stands over a board.</summary>
public class GamePlayerHudNumbersModel : Observable
{
    public bool IsShowedNumbers { get; set; }
    public int NumberLeft { get; set; }
    public int NumberRight { get; set; }
    public bool IsEnabled { get; set; }
}
