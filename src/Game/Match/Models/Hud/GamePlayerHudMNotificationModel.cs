namespace Game.Models;

/// <summary>A short note beside a player's entry, such as a merge.</summary>
public class GamePlayerHudMNotificationModel : Observable
{
    public AsyncSprite? Icon { get; set; }
    public string Text { get; set; } = "";
}
