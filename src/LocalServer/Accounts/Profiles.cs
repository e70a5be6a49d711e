using Protocol.Classes;
using Protocol.Packets.Player;

namespace LocalServer.Accounts;

/// <summary>The rules of a profile: how it starts, what it earns and spends, and how it is shown to clients.</summary>
internal sealed class Profiles(ServerContext context, AccountStore store)
{
    private readonly GameConfiguration _configuration = context.Configuration;
    private readonly Allowance _energy = AllowanceOf(context, "ENERGY_LIMIT", "ENERGY_PER_HOUR");
    private readonly Allowance _flags = AllowanceOf(context, "FLAG_LIMIT", "FLAG_LIMIT_PER_HOUR");

    public Profile Create(int id)
    {
        var hero = _configuration.PlayableHeroes[0];
        var profile = new Profile
        {
            Name = $"Player {id}",
            HeroId = hero.ID,
            Avatar = hero.Avatar,
        };
        foreach (var item in _configuration.StartingItems.Where(item => item.Type != ItemType.Energy))
            Credit(profile, item);
        return profile;
    }

    /// <summary>Stores the items with whatever else has changed. The client credits them itself when it hears of them.</summary>
    public void Grant(Account account, Item[] items)
    {
        var level = account.Profile.Level;
        foreach (var item in items)
            Credit(account.Profile, item);
        var levelUp = _configuration.Shop.LevelUpItems(level, account.Profile.Level);
        Credit(account, levelUp);
        store.Save(account);

        if (items.Length > 0)
            account.Send(new Reward { Type = RewardType.Match, Items = items });
        if (levelUp.Length > 0)
            account.Send(
                new Reward
                {
                    Type = RewardType.LevelUp,
                    Items = levelUp,
                    Param1 = account.Profile.Level,
                }
            );
    }

    /// <summary>Adds the items to the profile, which the caller stores.</summary>
    public void Credit(Account account, IEnumerable<Item> items)
    {
        foreach (var item in items)
            Credit(account.Profile, item);
    }

    public bool TrySpendEnergy(Account account, int count)
    {
        var own = account.Profile.Own;
        var extra = ExtraEnergy(account.Profile);
        if (_energy.Count(own.EnergyResetTime, context.Now) + (extra?.Count ?? 0) < count)
            return false;

        // What was bought beyond the limit goes first, so that the allowance keeps refilling.
        var fromExtra = Math.Min(extra?.Count ?? 0, count);
        if (extra is not null)
            extra.Count -= fromExtra;
        if (count > fromExtra)
            own.EnergyResetTime = _energy.Spend(count - fromExtra, own.EnergyResetTime, context.Now);
        store.Save(account);
        return true;
    }

    /// <summary>Takes up to this many flags out of those that the player may still win, and tells how many it got.</summary>
    public int TakeFlags(Account account, int wanted)
    {
        var own = account.Profile.Own;
        var count = Math.Min(wanted, _flags.Count(own.FlagLimitResetTime, context.Now));
        if (count > 0)
            own.FlagLimitResetTime = _flags.Spend(count, own.FlagLimitResetTime, context.Now);
        return count;
    }

    public static Info InfoOf(Account account, bool isOwn = true) =>
        new()
        {
            Player = account.Describe(),
            Region = "",
            City = "",
            Statistic = account.Profile.Statistic,
            OwnInfo = isOwn ? account.Profile.Own : null,
        };

    public PlayerItems ItemsOf(Account account)
    {
        var profile = account.Profile;
        var energy = _energy.Count(profile.Own.EnergyResetTime, context.Now) + (ExtraEnergy(profile)?.Count ?? 0);
        return new PlayerItems
        {
            Items =
            [
                .. profile.Items.Where(item => item.Type != ItemType.Energy),
                new Item { Type = ItemType.Energy, Count = energy },
            ],
        };
    }

    /// <summary>Cards cannot be upgraded here, so everybody has each of them at level 1.</summary>
    public static FigureCardLevel[] Cards(GameConfiguration configuration) =>
        [
            .. configuration
                .Info.Fight.Figures.Where(figure => !figure.IsSummon)
                .Select(figure => new FigureCardLevel { FigureID = figure.ID, Level = 1 }),
        ];

    private static Allowance AllowanceOf(ServerContext context, string limit, string perHour) =>
        new(context.Configuration.Parameter(limit), context.Configuration.Parameter(perHour));

    /// <summary>Energy beyond the limit of the allowance, kept among the items until it is spent.</summary>
    private static Item? ExtraEnergy(Profile profile) => profile.Items.Find(item => item.Type == ItemType.Energy);

    private void Credit(Profile profile, Item item)
    {
        if (item.Type == ItemType.Energy)
        {
            // The allowance fills up first; only the rest is kept beyond the limit.
            var own = profile.Own;
            var refill = Math.Min(item.Count, _energy.Limit - _energy.Count(own.EnergyResetTime, context.Now));
            own.EnergyResetTime = _energy.Refill(refill, own.EnergyResetTime, context.Now);
            if (item.Count > refill)
                Add(profile, new Item { Type = ItemType.Energy, Count = item.Count - refill });
        }
        else if (item.Type == ItemType.PlayerExp)
        {
            profile.Experience += item.Count;
            profile.Level = _configuration
                .Info.PlayerLevels.Last(level => level.Experience <= profile.Experience)
                .Level;
        }
        else if (item.Type == ItemType.Rating)
        {
            profile.Rating = Math.Max(0, profile.Rating + item.Count);
            profile.Statistic.MaxRating = Math.Max(profile.Statistic.MaxRating, profile.Rating);
        }
        else
        {
            Add(profile, item);
        }
    }

    private static void Add(Profile profile, Item item)
    {
        if (profile.Items.Find(owned => owned.Type == item.Type && owned.ParamId == item.ParamId) is { } owned)
        {
            owned.Count += item.Count;
        }
        else
        {
            profile.Items.Add(
                new Item
                {
                    Type = item.Type,
                    ParamId = item.ParamId,
                    Count = item.Count,
                }
            );
        }
    }
}
