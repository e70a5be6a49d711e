namespace Game.Models;

/// <summary>
/// The scene's picture of a match: boards, action logs and view models. The rules' picture is the match record that
/// <see cref="MatchManager"/> holds.
/// </summary>
public class GameModel
{
    public BindParser BindParser { get; } = new();

    public GameMarketModel GameMarketModel { get; } = new();

    public GameChatModel GameChatModel { get; } = new();

    public Dictionary<int, GamePlayerModel> PlayersMap { get; } = [];

    public GamePlayerModel OwnPlayer
    {
        get => field ?? throw new InvalidOperationException("The match has not been built yet.");
        private set;
    }

    /// <summary>The player whose board is shown.</summary>
    public GamePlayerModel CurrentPlayer
    {
        get => field ?? throw new InvalidOperationException("The match has not been built yet.");
        set;
    }

    public bool IsOwnBoardShown => CurrentPlayer == OwnPlayer;

    /// <summary>Two while the camera travels between boards.</summary>
    public int CountShowedPlayers { get; set; }

    /// <summary>The unit under a tap that has not ended yet.</summary>
    public ObjectModel? SelectedUnit { get; set; }

    /// <summary>The round's outcome by player index, like <see cref="KilledFigures"/> and <see cref="FinishTimes"/>.</summary>
    public int[] Damages { get; set; } = [];

    public int[] KilledFigures { get; set; } = [];

    public DateTime[] FinishTimes { get; set; } = [];

    /// <summary>For each lost fight in order of finish, everybody's place after it.</summary>
    public Queue<int> PlacesQueue { get; set; } = [];

    /// <summary>The commands of all the round's fights, sorted.</summary>
    public List<CommandInfo> FightCommands { get; set; } = [];

    /// <summary>Whether the fights of a round have been published since the match was joined.</summary>
    public bool HasPublishedFights { get; set; }

    /// <param name="players">The snapshot's players.</param>
    /// <param name="ownPlayerId">Which of them plays here.</param>
    /// <param name="heroes">A hero for each player, in the same order.</param>
    public void InitPlayers(MatchPlayer[] players, int ownPlayerId, IReadOnlyList<ObjectModel> heroes)
    {
        GameMarketModel.InitChestList();
        GameMarketModel.Pool.Clear();
        GameChatModel.Messages.Clear();
        PlacesQueue.Clear();
        CountShowedPlayers = 0;
        SelectedUnit = null;

        PlayersMap.Clear();
        foreach (var (index, player) in players.Index())
        {
            var id = player.PlayerInfo.PlayerID;
            PlayersMap[id] = new GamePlayerModel(id, index, player.LastStep, heroes[index]);
        }

        CurrentPlayer = OwnPlayer = PlayersMap[ownPlayerId];
        Damages = new int[players.Length];
        KilledFigures = new int[players.Length];
        FinishTimes = new DateTime[players.Length];
    }
}
