using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Protocol.Packets.Player;

namespace Game.Tutorial;

/// <summary>
/// The tutorial's steps and restore points, and the records of the scripted match that exists only on the client: the
/// match, its two players, each round's market, the enemy table, the report and the rewards. Every record is new.
/// </summary>
public sealed class TutorialConfig
{
    [Inject]
    private PlayerInfo _player;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private InitializationManager _initializationManager;

    /// <summary>The packets whose handlers the tutorial replaces while it runs; none.</summary>
    public TutorialNetListenerData[] NetListeners { get; } = [];

    /// <summary>The step classes in the order they run; the last slot is empty.</summary>
    public Type?[] Steps { get; } =
    [
        typeof(TutorialStep1),
        typeof(TutorialStep2),
        typeof(TutorialStep3),
        typeof(TutorialStep4),
        typeof(TutorialStep5),
        typeof(TutorialStep6),
        typeof(TutorialStep7),
        typeof(TutorialStep8),
        typeof(TutorialStep9),
        typeof(TutorialStep10),
        typeof(TutorialStep11),
        typeof(TutorialStep12),
        typeof(TutorialStep13),
        typeof(TutorialStep14),
        typeof(TutorialStep15),
        typeof(TutorialStep16),
        typeof(TutorialStep17),
        typeof(TutorialStep18),
        typeof(TutorialStep19),
        typeof(TutorialStep20),
        typeof(TutorialStep21),
        typeof(TutorialStep22),
        typeof(TutorialStep23),
        typeof(TutorialStep24),
        typeof(TutorialStep25),
        typeof(TutorialStep26),
        null,
    ];

    /// <summary>The steps that a restarted tutorial resumes at, ascending.</summary>
    public int[] SavedSteps { get; } = [18, 23, 26];

    /// <summary>The chest that the tutorial gives and opens.</summary>
    public int RewardChestId { get; } = 2;

    /// <summary>The figure whose card the tutorial upgrades.</summary>
    public int UpgradeUnitId { get; } = 8;

    /// <summary>The comic shown at the start.</summary>
    public int ComicsId { get; } = 1;

    /// <summary>The scripted match in the prepare phase of its first round: the player against the scripted opponent.</summary>
    public MatchSnapshot CreateTutorialMatch() => throw new NotImplementedException();

    public MatchPlayer CreateOwnPlayer() => throw new NotImplementedException();

    public MatchPlayer CreateEnemyPlayer() => throw new NotImplementedException();

    public ShortPlayer CreateOwnShortPlayer() => throw new NotImplementedException();

    public ShortPlayer CreateEnemyShortPlayer() => throw new NotImplementedException();

    /// <summary>A level-1 unit of a figure on the first row.</summary>
    public MatchPlayerChess CreateChess(int id, int x) => throw new NotImplementedException();

    /// <summary>The market of a round; a round without one of its own gets the figures 1 to 5.</summary>
    public Market CreateMarket(int round) => throw new NotImplementedException();

    /// <summary>The player fights the scripted opponent.</summary>
    public MatchEnemies CreateEnemies() => throw new NotImplementedException();

    /// <summary>The report of the scripted match.</summary>
    public CampaignWin CreateTutorialWin() => throw new NotImplementedException();

    /// <summary>The campaign reward of the scripted match: one chest.</summary>
    public Reward CreateTutorialReward() => throw new NotImplementedException();

    /// <summary>What opening a chest shows: its mean gold and its mean card experience.</summary>
    public Reward CreateChestReward(int chestId) => throw new NotImplementedException();
}
