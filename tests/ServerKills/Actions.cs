using Packet;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;
using Protocol.Types;
using ClanPackets = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;
using Purchase = Protocol.Packets.Purchase;

namespace ServerKills;

/// <summary>
/// A paid action that a kill falls into. It readies the account unkilled, names the request, and tells whether a
/// change of the account is the whole of what the action does.
/// </summary>
internal abstract class PaidAction(string name)
{
    public string Name => name;

    /// <summary>Whether the action can be asked for from the account as it stands, after readying it.</summary>
    public abstract bool Ready(Account account);

    public abstract ClientPacket Request(Account account);

    /// <summary>Whether the change, from the account before the request, is the whole action.</summary>
    public abstract bool IsWhole(Holdings change, Holdings before, Account account);

    /// <summary>Whether the account after a restart may hold the action once it was answered.</summary>
    public virtual bool OutlivesTheServer => true;

    /// <summary>About how long the answer takes on a server that runs warm, until kills have shown it.</summary>
    public virtual double UsualAnswerMilliseconds => 5;

    /// <summary>Whether the server may be started afresh between readying the action and asking for it.</summary>
    public virtual bool MayStartAfresh => true;
}

/// <summary>A lot bought with what the account holds, whose goods are counted out and not rolled.</summary>
internal sealed class LotPurchase(string name, int lotId) : PaidAction(name)
{
    public override bool Ready(Account account) => account.AtLeast(Price(account));

    public override ClientPacket Request(Account account) => new Player.BuyItem { LotID = lotId };

    public override bool IsWhole(Holdings change, Holdings before, Account account)
    {
        var lot = account.Lot(lotId);
        var expected = Expected.Of(lot.Items);
        expected.Plus(Holdings.ItemKey((ItemType)lot.RequirementType, 0), -(long)lot.Price);
        return expected.Matches(change);
    }

    private Holdings Price(Account account)
    {
        var lot = account.Lot(lotId);
        return new() { [Holdings.ItemKey((ItemType)lot.RequirementType, 0)] = (long)lot.Price };
    }
}

/// <summary>A chest lot, which is opened at once: the price, and what the chest holds within its ranges.</summary>
internal sealed class ChestLotPurchase(int lotId) : PaidAction("chest lot")
{
    public override bool Ready(Account account)
    {
        var lot = account.Lot(lotId);
        return account.AtLeast(new() { [Holdings.ItemKey((ItemType)lot.RequirementType, 0)] = (long)lot.Price });
    }

    public override ClientPacket Request(Account account) => new Player.BuyItem { LotID = lotId };

    public override bool IsWhole(Holdings change, Holdings before, Account account)
    {
        var lot = account.Lot(lotId);
        var chest = lot.Items.Single(item => item.Type == ItemType.Chest);
        var ranges = Ranges.OfChest(account.Chest(chest.ParamId));
        ranges.Shift(Holdings.ItemKey((ItemType)lot.RequirementType, 0), -(long)lot.Price);
        return ranges.Hold(change, before, account.Energy.Limit);
    }
}

internal sealed class ChestOpening() : PaidAction("opening a chest")
{
    private int _chest;

    public override bool Ready(Account account)
    {
        account.TakePersonalOffers();
        var owned = account.Holdings.Keys.FirstOrDefault(key => key.StartsWith("Chest/", StringComparison.Ordinal));
        _chest = owned is null
            ? 0
            : int.Parse(owned["Chest/".Length..], System.Globalization.CultureInfo.InvariantCulture);
        return owned is not null;
    }

    public override ClientPacket Request(Account account) => new Player.OpenChest { Id = _chest };

    public override bool IsWhole(Holdings change, Holdings before, Account account)
    {
        var ranges = Ranges.OfChest(account.Chest(_chest));
        ranges.Shift(Holdings.ItemKey(ItemType.Chest, _chest), -1);
        return ranges.Hold(change, before, account.Energy.Limit);
    }
}

/// <summary>A card raised by a level, for the card experience of its class and gold.</summary>
internal sealed class CardUpgrade() : PaidAction("card upgrade")
{
    private FigureInfo? _figure;

    public override bool Ready(Account account)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            _figure = account
                .Info.Fight.Figures.Where(figure => !figure.IsSummon)
                .FirstOrDefault(figure => Affordable(account, figure));
            if (_figure is not null)
                return true;
            account.Buy(103);
        }
        return false;
    }

    public override ClientPacket Request(Account account) => new Player.UpFigureCardLevel { FigureID = _figure!.ID };

    public override bool IsWhole(Holdings change, Holdings before, Account account)
    {
        var level = Math.Max(1, before.Of(CardKey(_figure!)));
        var next = _figure!.Cards.Single(card => card.Level == level + 1);
        return new Holdings
        {
            [CardKey(_figure)] = level + 1 - before.Of(CardKey(_figure)),
            [Holdings.ItemKey(ItemType.CardExp, (int)_figure.UniquenessType)] = -next.Count,
            [Holdings.ItemKey(ItemType.Gold, 0)] = -next.Gold,
        }.Matches(change);
    }

    private static string CardKey(FigureInfo figure) => $"card/{figure.ID}";

    private static bool Affordable(Account account, FigureInfo figure)
    {
        var level = Math.Max(1, account.Holdings.Of(CardKey(figure)));
        return figure.Cards.FirstOrDefault(card => card.Level == level + 1) is { } next
            && account.AtLeast(
                new()
                {
                    [Holdings.ItemKey(ItemType.CardExp, (int)figure.UniquenessType)] = next.Count,
                    [Holdings.ItemKey(ItemType.Gold, 0)] = next.Gold,
                }
            );
    }
}

/// <summary>A spin that costs the day's price, after the day's free one: the price and one segment's prize.</summary>
internal sealed class PaidSpin() : PaidAction("paid spin")
{
    private Player.PlayerFortuneStatus _status = null!;

    public override bool Ready(Account account)
    {
        _status = account.Fortune();
        if (_status.FreeSpinAvailable)
        {
            account.Line.Ask(new Player.FortuneSpin { Day = _status.Day });
            _status = account.Fortune();
        }
        return !_status.FreeSpinAvailable && account.AtLeast(new() { ["Crystal/0"] = Price(account) });
    }

    public override ClientPacket Request(Account account) => new Player.FortuneSpin { Day = _status.Day };

    public override bool IsWhole(Holdings change, Holdings before, Account account) =>
        account
            .Info.Fortune.Rewards.Where(reward => reward.Day == _status.Day)
            .Any(reward =>
            {
                var expected = Expected.Of(reward.RewardItems);
                expected.Plus("Crystal/0", -Price(account));
                return expected.Matches(change);
            });

    private long Price(Account account) => account.Info.Fortune.Prices.Single(price => price.Day == _status.Day).Price;
}

internal sealed class ClanFounding() : PaidAction("clan founding")
{
    public override bool Ready(Account account)
    {
        account.LeaveClan();
        return account.AtLeast(new() { ["Gold/0"] = account.Parameter("CLAN_CREATE_PRICE") }, topUpWith: 303);
    }

    public override ClientPacket Request(Account account) => account.Founding();

    public override bool IsWhole(Holdings change, Holdings before, Account account) =>
        change.Of("clan") != 0
        && new Holdings { ["Gold/0"] = -account.Parameter("CLAN_CREATE_PRICE"), ["clan"] = change.Of("clan") }.Matches(
            change
        );
}

/// <summary>One card of the class that the clan chest asks for, which fills the chest and counts as donated.</summary>
internal sealed class Donation() : PaidAction("clan donation")
{
    private int _class;

    public override bool Ready(Account account)
    {
        account.JoinAClan();
        var chest = account.Line.AskFor<ClanPackets.Chest.WideInfo>(new ClanPackets.OpenTab());
        if (chest.DonateInfo.Count >= MaxPerPeriod || !chest.DonateInfo.IsAvailable)
        {
            // A member of a new clan has donated nothing yet in this period.
            account.LeaveClan();
            account.JoinAClan();
            chest = account.Line.AskFor<ClanPackets.Chest.WideInfo>(new ClanPackets.OpenTab());
        }
        _class = chest.ChestInfo.CardExperienceID;
        // The wheel's prizes hold card experience of the low classes, which no lot sells.
        for (var spins = 0; spins < 30 && !account.AtLeast(new() { [Key] = 1 }); spins++)
            account.Spin();
        return chest.DonateInfo.IsAvailable && account.AtLeast(new() { [Key] = 1 });
    }

    public override ClientPacket Request(Account account) => new ClanPackets.Chest.Donate();

    public override bool IsWhole(Holdings change, Holdings before, Account account) =>
        change.Of("chest_stars") > 0
        && new Holdings
        {
            [Key] = -1,
            ["donated"] = 1,
            ["donations"] = 1,
            ["chest_stars"] = change.Of("chest_stars"),
        }.Matches(change);

    private const int MaxPerPeriod = 3;

    private string Key => Holdings.ItemKey(ItemType.CardExp, _class);
}

/// <summary>The reward of a finished clan chest, taken once: it is cleared, and what it holds is credited.</summary>
internal sealed class ClanChestClaim() : PaidAction("claiming the clan chest")
{
    /// <summary>
    /// The chest's week has to end for its reward to wait, so the driver writes the end of one into the stopped
    /// server's file: the member donated one potion of the first grade to a chest of the first level.
    /// </summary>
    public override bool Ready(Account account)
    {
        account.JoinAClan();
        if (account.Holdings.Of("clan_reward") == 0)
            account.WhileStopped(() => Holdings.GrantClanReward(account.DataFolder, account.Login.PlayerID));
        return account.Holdings.Of("clan_reward") == 1;
    }

    public override ClientPacket Request(Account account) => new ClanPackets.Chest.Open();

    public override bool IsWhole(Holdings change, Holdings before, Account account) =>
        change.Of("clan_reward") == -1
        && change.Count > 1
        && change.All(line => line.Key == "clan_reward" || line.Value > 0);
}

/// <summary>
/// A mission's start, which a restart always ends: whatever the kill left, the account must then hold its energy as
/// before the start, since a mission that never ended costs nothing.
/// </summary>
internal sealed class CampaignStart() : PaidAction("campaign start")
{
    public override bool Ready(Account account) =>
        account.Holdings.Of("energy") >= account.Parameter("NEED_ENERGY_FOR_CAMPAIGN");

    public override ClientPacket Request(Account account) =>
        new Protocol.Packets.Match.StartCampaign { ChapterID = 1, MissionID = 1 };

    public override bool IsWhole(Holdings change, Holdings before, Account account) => false;

    public override bool OutlivesTheServer => false;
}

/// <summary>An exact change: every line as given, and nothing else.</summary>
internal static class Expected
{
    public static Holdings Of(IEnumerable<Item> items)
    {
        var expected = new Holdings();
        foreach (var item in items)
            expected.Plus(
                item.Type == ItemType.Energy ? "energy" : Holdings.ItemKey(item.Type, item.ParamId),
                item.Count
            );
        return expected;
    }

    public static void Plus(this Holdings holdings, string key, long count) => holdings[key] = holdings.Of(key) + count;

    public static bool Matches(this Holdings expected, Holdings change) =>
        expected
            .Where(line => line.Value != 0)
            .OrderBy(line => line.Key)
            .SequenceEqual(change.OrderBy(line => line.Key));
}

/// <summary>The range of the change of each line that a chest may give, and the lines it always gives.</summary>
internal sealed class Ranges
{
    private readonly Dictionary<string, (long Least, long Most)> _lines = [];

    public static Ranges OfChest(ChestInfo chest)
    {
        var ranges = new Ranges();
        foreach (var reward in chest.Rewards)
        {
            var least = reward.IsRandom ? 0 : reward.MinCount;
            foreach (var key in KeysOf(reward.Type))
                ranges.Widen(key, reward.Type == ChestRewardType.Grade12 ? 0 : least, reward.MaxCount);
        }
        return ranges;
    }

    /// <summary>Moves a line's range by a fixed amount, such as a price.</summary>
    public void Shift(string key, long by)
    {
        var (least, most) = _lines.GetValueOrDefault(key);
        _lines[key] = (least + by, most + by);
    }

    /// <summary>
    /// Whether every line changed within its range, and no other line changed. Energy above its limit is counted,
    /// below it only up to the limit.
    /// </summary>
    public bool Hold(Holdings change, Holdings before, int energyLimit)
    {
        foreach (var (key, (least, most)) in _lines)
        {
            var changed = change.Of(key);
            var isCapped = key == "energy" && before.Of(key) + changed <= energyLimit;
            if (changed > most || (changed < least && !isCapped))
                return false;
        }
        return change.Keys.All(_lines.ContainsKey);
    }

    private void Widen(string key, long least, long most)
    {
        var (oldLeast, oldMost) = _lines.GetValueOrDefault(key);
        _lines[key] = (oldLeast + least, oldMost + most);
    }

    private static string[] KeysOf(ChestRewardType type) =>
        type switch
        {
            ChestRewardType.Grade1 => ["CardExp/1"],
            ChestRewardType.Grade12 => ["CardExp/1", "CardExp/2"],
            ChestRewardType.Grade2 => ["CardExp/2"],
            ChestRewardType.Grade3 => ["CardExp/3"],
            ChestRewardType.Grade4 => ["CardExp/4"],
            ChestRewardType.Grade5 => ["CardExp/5"],
            ChestRewardType.Gold => ["Gold/0"],
            ChestRewardType.Crystal => ["Crystal/0"],
            ChestRewardType.Energy => ["energy"],
            _ => [],
        };
}
