using Protocol.Classes;
using Protocol.Packets.Player;

namespace LocalServer.Accounts;

/// <summary>The rules of a profile: how it starts, what it earns and spends, and how it is shown to clients.</summary>
internal sealed class Profiles(ServerContext context, AccountStore store)
{
    private readonly GameConfiguration _configuration = context.Configuration;
    private readonly Energy _energy = new(
        context.Configuration.Parameter("ENERGY_LIMIT"),
        context.Configuration.Parameter("ENERGY_PER_HOUR")
    );
    private readonly Allowance _flags = AllowanceOf(context, "FLAG_LIMIT", "FLAG_LIMIT_PER_HOUR");

    public CardLevels CardLevels { get; } = new(context.Configuration, store);

    /// <param name="language">The device's language, which the account's settings take when the game has its texts.</param>
    public Profile Create(int id, string? language = null)
    {
        var hero = _configuration.PlayableHeroes[0];
        var profile = new Profile
        {
            Name = $"Player {id}",
            HeroId = hero.ID,
            Avatar = hero.Avatar,
            TutorialStep = context.Options.NewAccountTutorialStep,
        };
        if (language is not null && _configuration.Texts.Languages.Contains(language))
            profile.Settings.Language = language;
        foreach (var item in _configuration.StartingItems.Where(item => item.Type != ItemType.Energy))
            Credit(profile, item);
        return profile;
    }

    /// <summary>Stores the items with whatever else has changed. The client credits them itself when it hears of them.</summary>
    public void Grant(Account account, Item[] items)
    {
        var level = account.Profile.Level;
        Credit(account, items);
        var levelUp = _configuration.Shop.LevelUpItems(level, account.Profile.Level);
        List<Reward> told = [];
        if (items.Length > 0)
            told.Add(new Reward { Type = RewardType.Match, Items = items });
        if (levelUp.Length > 0)
            told.Add(
                new Reward
                {
                    Type = RewardType.LevelUp,
                    Items = levelUp,
                    Param1 = account.Profile.Level,
                }
            );

        // A pay that the store took late, once its player had gone, waits in the profile for the next login.
        if (account.Session is null)
        {
            account.Profile.UntoldRewards.AddRange(
                told.Select(reward => new KeptReward
                {
                    Type = reward.Type,
                    Items = reward.Items,
                    Param1 = reward.Param1,
                })
            );
        }
        Credit(account, levelUp);
        told.ForEach(account.Send);
        TellEnergy(account, [.. items, .. levelUp]);
    }

    /// <summary>Tells a player who has just logged in of the rewards credited while they were away, once.</summary>
    public void TellUntold(Account account)
    {
        var untold = account.Profile.UntoldRewards;
        if (untold.Count == 0)
            return;
        foreach (var reward in untold)
        {
            account.Send(
                new Reward
                {
                    Type = reward.Type,
                    Items = reward.Items,
                    Param1 = reward.Param1,
                    Param2 = reward.Param2,
                }
            );
        }
        untold.Clear();
        store.Save(account);
    }

    /// <summary>
    /// Credits and stores items that the client credits itself, from the reward it was sent, so no items follow.
    /// Energy also changes the time at which it is full, which <see cref="TellEnergy"/> sends.
    /// </summary>
    public void Credit(Account account, IEnumerable<Item> items)
    {
        List<Item> credited = [.. items];
        foreach (var item in credited)
            Credit(account.Profile, item);
        store.Save(account);
        if (credited.Count > 0)
            store.WhenStored(() =>
                context.Log(
                    ServerLogLevel.Info,
                    $"Player {account.Id} was credited {string.Join(", ", credited.Select(item => $"{item.Count} {item.Type}/{item.ParamId}"))}"
                )
            );
    }

    /// <summary>
    /// Runs work that changes the player and stores the profile with whatever else it writes, all in one transaction.
    /// If it fails, the profile in memory is as it was, since the database kept none of it.
    /// </summary>
    public void Atomically(Account account, Action work) =>
        store.Atomically(() =>
        {
            work();
            store.Save(account);
        });

    /// <summary>Runs work that is not a player's request, such as a match's round, in a transaction of its own.</summary>
    public void Atomically(Action work) => store.Atomically(work);

    public bool InTransaction => store.InTransaction;

    /// <summary>Runs once what has been written so far is stored, and never if it is rolled back.</summary>
    public void WhenStored(Action done) => store.WhenStored(done);

    /// <summary>The client counts its energy from the time at which it is full, so any change of energy is told.</summary>
    public static void TellEnergy(Account account, IEnumerable<Item> items)
    {
        if (items.Any(item => item.Type == ItemType.Energy))
            account.Send(InfoOf(account));
    }

    /// <summary>Takes a count of an owned item, such as crystals, and stores the profile; false when there is too little.</summary>
    public bool TrySpend(Account account, ItemType type, int count)
    {
        if (count <= 0)
            return true;
        var owned = account.Profile.Items.Find(item => item.Type == type && item.ParamId == 0);
        if (owned is null || owned.Count < count)
            return false;

        owned.Count -= count;
        store.Save(account);
        return true;
    }

    public bool TrySpendEnergy(Account account, int count)
    {
        if (!_energy.TrySpend(account.Profile, count, context.Now))
            return false;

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
            Region = account.Profile.Region,
            City = "",
            Statistic = account.Profile.Statistic,
            OwnInfo = isOwn ? account.Profile.Own : null,
        };

    public PlayerItems ItemsOf(Account account)
    {
        var energy = _energy.Count(account.Profile, context.Now);
        return new PlayerItems
        {
            Items = [.. account.Profile.Items, new Item { Type = ItemType.Energy, Count = energy }],
        };
    }

    private static Allowance AllowanceOf(ServerContext context, string limit, string perHour) =>
        new(context.Configuration.Parameter(limit), context.Configuration.Parameter(perHour));

    private void Credit(Profile profile, Item item)
    {
        if (item.Type == ItemType.PlayerExp)
        {
            profile.Experience += item.Count;
            profile.Level = _configuration
                .Info.PlayerLevels.Last(level => level.Experience <= profile.Experience)
                .Level;
        }
        else if (item.Type == ItemType.Energy)
        {
            _energy.Gain(profile, item.Count, context.Now);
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
