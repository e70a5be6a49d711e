namespace Game.UI;

/// <summary>Who wrote a message in the clan's chat.</summary>
public class ClanChatMessageModel : Observable
{
    public string PlayerName { get; set; } = "";

    public string Role { get; set; } = "";

    public string Level { get; set; } = "";

    public AsyncSprite? Avatar { get; set; }
}
