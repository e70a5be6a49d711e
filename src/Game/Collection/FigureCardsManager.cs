using Protocol.Packets.Player;

namespace Game.Managers;

/// <summary>The player's figure cards. An upgrade shows at once; the server's next list of cards has the last word.</summary>
public class FigureCardsManager : Manager, IPacketCheck<FigureCards>
{
    private readonly OrderedDictionary<int, FigureCardData> _data = [];

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private PlayerInfo _playerInfo;

    private FigureCards? _figureCards;

    /// <summary>Fires with the figure's id after an upgrade.</summary>
    public OneListener<int> UPDATED { get; } = new();

    public void Parse(FigureCards packet)
    {
        _data.Clear();
        _figureCards = packet;
    }

    /// <summary>The cards by figure id, in the configuration's order.</summary>
    public IReadOnlyDictionary<int, FigureCardData> GetAllData()
    {
        if (_data.Count == 0)
        {
            foreach (var figure in _initializationManager.Info.Fight.Figures)
                _data.Add(figure.ID, CreateCard(figure));
        }
        return _data;
    }

    public FigureCardData Get(int id) => GetAllData()[id];

    /// <summary>Checks the card experience only; whoever offers the upgrade checks the gold.</summary>
    public void UpgradeCard(int id)
    {
        var card = Get(id);
        if (card.NextLevel is not { } next)
        {
            Log.Warning(
                Channel.FigureCards,
                $"Trying to upgrade card with max level! Id: {id}; Level: {card.CurrentLevel}"
            );
            return;
        }

        var experience = ExperienceFor(id);
        if (experience < next.Count)
        {
            Log.Warning(
                Channel.FigureCards,
                $"Not enough exp to upgrade card! Id: {id}; Level: {card.CurrentLevel}; Exp: {experience}; NeedExp: {next.Count}"
            );
            return;
        }

        card.CurrentLevel++;
        _currencyManager.SpentCurrency(ItemType.CardExp, next.Count, CurrencySourceType.Upgrade, ClassOf(id), id);
        _currencyManager.SpentCurrency(ItemType.Gold, next.Gold, CurrencySourceType.Upgrade, 0, id);
        _audioManager.Play("amazing_pop", AudioClipChannel.Sound);
        _serverRequestManager.UpFigureCardLevel(id);
        UPDATED.Invoke(id);
    }

    public int GetAvailableUpgradeCount() => UpgradesWithEnoughExperience().Count();

    /// <summary>The first figure whose upgrade the player can pay in full, or -1.</summary>
    public int GetAvailableFigureIdUpgradeByPrice()
    {
        var gold = _currencyManager.Get(ItemType.Gold, 0);
        return UpgradesWithEnoughExperience()
            .Where(upgrade => upgrade.Level.Gold <= gold)
            .Select(upgrade => upgrade.FigureId)
            .FirstOrDefault(-1);
    }

    /// <summary>
    /// Counted at start-up too, maybe before the campaign or the configuration has come: a figure that cannot yet be told
    /// unlocked, or that the configuration lacks, has no upgrade to offer.
    /// </summary>
    private IEnumerable<(int FigureId, FigureCardLevelInfo Level)> UpgradesWithEnoughExperience()
    {
        if (!_campaignManager.Has(_playerInfo.Info.ChapterID))
            yield break;

        foreach (var (id, card) in GetAllData())
        {
            if (
                _campaignManager.IsUnitUnlocked(id)
                && card.NextLevel is { } next
                && _fightRecordMap.ActorsMap.ContainsKey(id)
                && ExperienceFor(id) >= next.Count
            )
                yield return (id, next);
        }
    }

    private FigureCardData CreateCard(FigureInfo figure) =>
        new()
        {
            LevelData = figure.Cards.ToDictionary(level => (int)level.Level),
            CurrentLevel = _figureCards?.Cards.FirstOrDefault(card => card.FigureID == figure.ID)?.Level ?? 1,
        };

    private int ExperienceFor(int id) => _currencyManager.Get(ItemType.CardExp, ClassOf(id));

    private int ClassOf(int id) => (int)_fightRecordMap.ActorsMap[id].UniquenessType;

    /// <summary>The cards may come before the configuration, which alone can tell a figure's card levels.</summary>
    void IPacketCheck<FigureCards>.Check(PacketCheck check, FigureCards packet) =>
        check.Each(
            packet.Cards,
            (inner, card) =>
                inner.That(
                    !_fightRecordMap.HasFigures || _fightRecordMap.HasCardLevel(card.FigureID, card.Level),
                    nameof(card.FigureID),
                    $"is the card of figure {card.FigureID} at level {card.Level}, which is unknown"
                )
        );
}
