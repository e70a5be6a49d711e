namespace Game.Models;

/// <summary>The latest lines of the match's chat.</summary>
public class GameChatModel : Observable
{
    public List<ChatMessageModel> Messages { get; } = [];
}

/// <summary>One line of the match's chat, with the local time at which it arrived.</summary>
public record ChatMessageModel(string Message, string PlayerName, int PlayerId, DateTime Time, bool IsOwn);
