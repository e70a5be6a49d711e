/*
 * Tests the loaded shop data against the rules that purchases, chest draws and level-up rewards
 * rely on, and throws at the first one broken. Run builds one instance and walks the chests, the
 * lots, the two offers and the level-up entries in turn. Each step names the record it is at and
 * hands a condition and a ready message to Require, which throws. Items serves lots and level-up
 * entries alike, since both give items under the same rules.
 */
using System.Diagnostics.CodeAnalysis;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;

namespace LocalServer.Shop;

/// <summary>Finds at start-up a lot, a chest or an offer that a shop screen or a purchase would trip over.</summary>
internal sealed class ShopCheck(BasicInfo info, ShopCatalog shop, IReadOnlyDictionary<string, string> texts)
{
    /// <summary>The groups whose lots hold one item each, and the type of that item where only one fits.</summary>
    private static readonly Dictionary<LotType, ItemType?> SingleItemGroups = new()
    {
        [LotType.Crystal] = ItemType.Crystal,
        [LotType.Gold] = ItemType.Gold,
        [LotType.Chest] = ItemType.Chest,
        [LotType.Energy] = ItemType.Energy,
        [LotType.DailyOffer] = null,
    };

    /// <exception cref="ConfigurationException">Names the first faulty record.</exception>
    public static void Run(BasicInfo info, ShopCatalog shop, IReadOnlyDictionary<string, string> texts)
    {
        var check = new ShopCheck(info, shop, texts);
        check.Chests();
        check.Lots();
        check.Offer("The daily offer", shop.Daily, LotType.DailyOffer);
        check.Offer("The personal offer", shop.Personal, LotType.Offer);
        // Hours is 0 when the source leaves it out, and an offer of 0 hours would end at the
        // moment it starts.
        Require(shop.Personal.Hours > 0, "The personal offer needs a number of hours above 0.");
        check.LevelUp();
    }

    private void Chests()
    {
        Unique("chest", info.Chests.Select(chest => chest.ID));
        foreach (var chest in info.Chests)
        {
            var name = $"Chest {chest.ID}";
            Require(!string.IsNullOrEmpty(chest.Model), $"{name} needs a model.");
            Require(!string.IsNullOrEmpty(chest.Image), $"{name} needs an image.");
            Text(name, chest.Name);
            Require(chest.Rewards is { Length: > 0 }, $"{name} holds nothing.");
            foreach (var reward in chest.Rewards)
            {
                // None is a member of the enum, so IsDefined alone would let it through, and
                // ShopCatalog.ItemOf throws on it.
                var known = Enum.IsDefined(reward.Type) && reward.Type != ChestRewardType.None;
                Require(known, $"{name} holds a reward of the unknown type {reward.Type}.");
                // A minimum of 0 is allowed: 0 to 3 may draw nothing, and Merge drops the empty
                // item. 0 to 0 could never give anything, and 5 to 2 cannot be drawn from.
                Require(
                    reward.MinCount >= 0 && reward.MaxCount >= reward.MinCount && reward.MaxCount > 0,
                    $"{name} holds {reward.Type} from {reward.MinCount} to {reward.MaxCount}, which is no range."
                );
                Require(
                    reward.Type != ChestRewardType.Gold || reward.MinCount == reward.MaxCount,
                    $"{name} holds Gold from {reward.MinCount} to {reward.MaxCount}, but the shop shows one amount."
                );
            }
        }
    }

    private void Lots()
    {
        Unique("lot", info.Lots.Select(lot => lot.LotID));
        foreach (var lot in info.Lots)
        {
            var name = $"Lot {lot.LotID}";
            Require(Enum.IsDefined(lot.Type), $"{name} is of the unknown group {lot.Type}.");
            Require(Enum.IsDefined(lot.RequirementType), $"{name} is paid in the unknown {lot.RequirementType}.");
            Require(Enum.IsDefined(lot.MarketingType), $"{name} has the unknown badge {lot.MarketingType}.");
            Text(name, lot.Name);
            Text(name, lot.Description);
            Require(!string.IsNullOrEmpty(lot.Icon), $"{name} needs an icon.");

            var isCash = lot.RequirementType == RequirementType.Cash;
            // The two sides must agree both ways: a Gold lot for Cash fails with the first
            // message, a Crystal lot for anything else with the second.
            Require(
                isCash == (lot.Type is LotType.Crystal or LotType.Offer),
                isCash ? $"{name} of the group {lot.Type} cannot cost money." : $"{name} of {lot.Type} must cost money."
            );
            Require(
                lot.RequirementType == RequirementType.None ? lot.Price == 0 : lot.Price > 0,
                $"{name} has the price {lot.Price}, which does not fit {lot.RequirementType}."
            );
            // A marked crystal lot shows its profit as a bonus; an offer's pack its old price.
            Require(
                lot.Type == LotType.Offer ? lot.Profit > 0
                    : lot.Type == LotType.Crystal && lot.MarketingType != MarketingType.None ? lot.Profit >= 0
                    : lot.Profit == 0,
                $"{name} has a profit out of place."
            );

            Require(lot.Items is { Length: > 0 }, $"{name} gives nothing.");
            // Groups missing from the table, such as Offer, may give several items. A null entry
            // fixes the number but not the type.
            if (SingleItemGroups.TryGetValue(lot.Type, out var only))
            {
                Require(lot.Items.Length == 1, $"{name} of the group {lot.Type} must give one item.");
                Require(only is null || lot.Items[0].Type == only, $"{name} of the group {lot.Type} must give {only}.");
            }
            Items(name, lot.Items);
        }
    }

    private void Offer(string name, OfferSource offer, LotType group)
    {
        Text(name, offer.Name);
        Text(name, offer.Description);
        Require(offer.Lots is { Length: > 0 }, $"{name} has no lots.");
        // Sales are booked by lot id, so a lot listed twice would show as sold in both places
        // after one purchase.
        Require(offer.Lots.Distinct().Count() == offer.Lots.Length, $"{name} names a lot twice.");
        foreach (var id in offer.Lots)
        {
            var lot = info.Lots.FirstOrDefault(lot => lot.LotID == id);
            Require(lot is not null, $"{name} names the lot {id}, which does not exist.");
            // The group decides which check a purchase gets: Buy asks the daily offer only about
            // DailyOffer lots, and DevelopGet asks the personal one only about Offer lots.
            Require(lot.Type == group, $"{name} names the lot {id}, which is not of the group {group}.");
        }
    }

    private void LevelUp()
    {
        // LevelUpItems takes the last entry whose level is not above the one reached, so the
        // entries must rise strictly. With entries from 2 and 5, level 4 uses the first and level
        // 6 the second; in the other order level 6 would get the entry from 2.
        var previous = 1;
        foreach (var entry in shop.LevelUp)
        {
            var name = $"The level-up reward from level {entry.FromLevel}";
            Require(entry.FromLevel > previous, $"{name} must follow a lower level, and start above level 1.");
            previous = entry.FromLevel;
            Items(name, entry.Items);
            Require(
                entry.Items.All(item => item.Type is not (ItemType.PlayerExp or ItemType.Rating)),
                $"{name} cannot give experience or rating."
            );
        }
    }

    private void Items(string owner, Item[] items)
    {
        foreach (var item in items)
        {
            Require(Enum.IsDefined(item.Type), $"{owner} gives the unknown item {item.Type}.");
            Require(item.Count > 0, $"{owner} gives {item.Count} {item.Type}.");
            if (item.Type == ItemType.Chest)
            {
                // A purchase that opens an unknown chest would throw in OpenedReward, and that is
                // no Refusal, so Refunding would not answer it.
                var known = info.Chests.Any(chest => chest.ID == item.ParamId);
                Require(known, $"{owner} names the chest {item.ParamId}, which does not exist.");
            }
            else if (item.Type == ItemType.CardExp)
            {
                Require(item.ParamId is >= 1 and <= 5, $"{owner} gives card experience of no class from 1 to 5.");
            }
            else
            {
                // Buy looks up its currency under the parameter 0, and Merge keeps items of
                // different parameters apart.
                Require(item.ParamId == 0, $"{owner} gives {item.Type} with the parameter {item.ParamId}.");
            }
        }
    }

    /// <summary>
    /// Null is tested first because a dictionary throws on a null key.
    /// </summary>
    private void Text(string owner, string? key) =>
        Require(key is not null && texts.ContainsKey(key), $"{owner}: the English texts lack \"{key}\".");

    private static void Unique(string kind, IEnumerable<int> ids)
    {
        HashSet<int> seen = [];
        foreach (var id in ids)
            Require(seen.Add(id), $"The {kind} id {id} is used twice.");
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, which is why Offer
    /// can read lot.Type without a null check. The message is an ordinary argument, built even when
    /// the condition holds, so it must not read through a value that may be null.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new ConfigurationException(fault);
    }
}
