using Protocol.Classes;
using Protocol.Classes.Info;

namespace LocalServer.Shop;

/// <summary>The lots, the chests and the offers of shop.json, and the rules that read them.</summary>
public sealed class ShopCatalog
{
    private readonly ShopSource _source;

    internal ShopCatalog(ShopSource source) => _source = source;

    public IReadOnlyList<Lot> Lots => _source.Lots;

    public IReadOnlyList<ChestInfo> Chests => _source.Chests;

    internal OfferSource Daily => _source.Daily;

    internal OfferSource Personal => _source.Personal;

    internal IReadOnlyList<LevelUpSource> LevelUp => _source.LevelUp;

    public Lot? Lot(int id) => Array.Find(_source.Lots, lot => lot.LotID == id);

    public ChestInfo? Chest(int id) => Array.Find(_source.Chests, chest => chest.ID == id);

    /// <summary>What a lot costs in its currency: the price to the nearest whole number, halves to the even one.</summary>
    public static int PriceOf(Lot lot) => (int)Math.Round(lot.Price, MidpointRounding.ToEven);

    /// <summary>What rising from one level to another gives, each level passed counted once.</summary>
    public Item[] LevelUpItems(int from, int to) =>
        Merge(
            Enumerable
                .Range(from + 1, Math.Max(0, to - from))
                .SelectMany(level => _source.LevelUp.LastOrDefault(entry => entry.FromLevel <= level)?.Items ?? [])
        );

    /// <summary>Draws the contents of this many chests: every fixed reward, and one of the random ones.</summary>
    public static Item[] Roll(ChestInfo chest, int count, Random random)
    {
        var randoms = chest.Rewards.Where(reward => reward.IsRandom).ToArray();
        List<Item> items = [];
        for (var opened = 0; opened < count; opened++)
        {
            items.AddRange(chest.Rewards.Where(reward => !reward.IsRandom).Select(reward => Draw(reward, random)));
            if (randoms.Length > 0)
                items.Add(Draw(randoms[random.Next(randoms.Length)], random));
        }
        return Merge(items);
    }

    /// <summary>Adds up the items of one kind, keeping the order in which each kind first came, and drops empty ones.</summary>
    public static Item[] Merge(IEnumerable<Item> items) =>
        [
            .. items
                .GroupBy(item => (item.Type, item.ParamId))
                .Select(group => new Item
                {
                    Type = group.Key.Type,
                    ParamId = group.Key.ParamId,
                    Count = group.Sum(item => item.Count),
                })
                .Where(item => item.Count > 0),
        ];

    /// <summary>The grades are card experience of a price class; the second grade of all may be of class 1 or 2.</summary>
    internal static (ItemType Type, int ParamId) ItemOf(ChestRewardType type, Random random) =>
        type switch
        {
            ChestRewardType.Grade1 => (ItemType.CardExp, 1),
            ChestRewardType.Grade12 => (ItemType.CardExp, random.Next(1, 3)),
            ChestRewardType.Grade2 => (ItemType.CardExp, 2),
            ChestRewardType.Grade3 => (ItemType.CardExp, 3),
            ChestRewardType.Grade4 => (ItemType.CardExp, 4),
            ChestRewardType.Grade5 => (ItemType.CardExp, 5),
            ChestRewardType.Gold => (ItemType.Gold, 0),
            ChestRewardType.Crystal => (ItemType.Crystal, 0),
            ChestRewardType.Energy => (ItemType.Energy, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A chest cannot hold this"),
        };

    private static Item Draw(ChestReward reward, Random random)
    {
        var (type, paramId) = ItemOf(reward.Type, random);
        return new Item
        {
            Type = type,
            ParamId = paramId,
            Count = random.Next(reward.MinCount, reward.MaxCount + 1),
        };
    }
}
