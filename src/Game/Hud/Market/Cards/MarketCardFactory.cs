/*
 * Builds a card's model from a figure's record, with its texts, price, sprites and element buffs.
 * Describe takes the buffs from FirstTiers, which picks the head of each element's sorted list, so
 * a figure with two elements normally gets two icons.
 */
namespace Game.UI;

/// <summary>Describes a figure for a card of the market or of the gift window.</summary>
public sealed class MarketCardFactory
{
    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchModeManager _matchModeManager;

    /// <summary>Figure 0 gives an empty card.</summary>
    public GameMarketItemInfoModel Describe(int figureId)
    {
        if (figureId == 0)
            return new GameMarketItemInfoModel();
        // Any other id must be present in ActorsMap and, for the buffs, in ElementsMap, as both
        // are read by indexer. An element without tiers is allowed: it falls back to an empty list
        // and adds no icon.
        var record = _fightRecordMap.ActorsMap[figureId];
        return new GameMarketItemInfoModel
        {
            Id = figureId,
            Enabled = true,
            Name = _localizationManager.Get(record.Name),
            Price = _matchModeManager.GetActorSellPrice(figureId),
            Uniqueness = (int)record.UniquenessType,
            Icon = _spriteManager.GetSprite(record.AvatarImageName),
            Buffs =
            [
                .. FirstTiers(figureId)
                    .Select(tier => new GameMarketItemInfoBuffData(_spriteManager.GetSprite(tier.Icon), tier.Element)),
            ],
        };
    }

    /// <summary>The lowest tier of each of the figure's elements.</summary>
    public IEnumerable<ElementEffectInfo> FirstTiers(int figureId) =>
        _fightRecordMap
            .ElementsMap[figureId]
            .SelectMany(element => _fightRecordMap.SortedElementInfosMap.GetValueOrDefault(element, []).Take(1));
}
