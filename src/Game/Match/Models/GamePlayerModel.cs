namespace Game.Models;

/// <summary>One player's board, heroes and action log. Observers hear when its heroes or its fight's outcome change.</summary>
public class GamePlayerModel(int playerId, int index, int lastStep, ObjectModel hero) : Observable
{
    public const byte NoResult = byte.MaxValue;

    public int PlayerId { get; } = playerId;

    /// <summary>The player's index in the match record.</summary>
    public int Index { get; } = index;

    public ObjectsMap ObjectsMap { get; } = new(playerId);

    public ServerPlayerModel ServerPlayer { get; } = new(playerId);

    public GamePlayerHudModel HudModel { get; } = new();

    public ObjectModel Hero { get; } = hero;

    /// <summary>The hero of the player who attacks this board in the current round.</summary>
    public ObjectModel? TargetHero { get; set; }

    /// <summary>The side that won the fight on this board, or <see cref="NoResult"/>.</summary>
    public byte TeamWin { get; set; } = NoResult;

    public List<FightAction> FightActions { get; set; } = [];

    /// <summary>Actions accepted but not yet applied to the match record.</summary>
    public Queue<MatchAction> ServerActions { get; } = [];

    /// <summary>The action log: step s is at index s - 1. The steps from before the last snapshot are empty.</summary>
    public List<MatchAction?> ProcessedServerActions { get; } = [.. new MatchAction?[lastStep]];

    /// <summary>The last step that the server has echoed. Only the own log runs ahead of it.</summary>
    public int ConfirmedStep { get; set; } = lastStep;

    /// <summary>Logs the next action and queues it for the replay.</summary>
    public void Accept(MatchAction action)
    {
        ServerActions.Enqueue(action);
        ProcessedServerActions.Add(action);
    }
}
