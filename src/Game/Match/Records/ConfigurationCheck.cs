using Protocol.Classes.Info.Campaign;
using Protocol.Packets;

namespace Game.RecordMap;

/// <summary>
/// What the configuration must hold before the record maps take it: every table, every element of a table, and ids that
/// the maps can key on without two of one. Its values are not judged further: they are the standard the other packets
/// are checked against.
/// </summary>
public static class ConfigurationCheck
{
    public static void Check(PacketCheck check, BasicInfo info) =>
        check
            .Each(info.Languages, (_, _) => { })
            .Each(info.Regions, (_, _) => { })
            .Each(info.PlayerLevels, (_, _) => { })
            .Each(info.FAQ, (_, _) => { })
            .Each(info.Avatars, (_, _) => { })
            .Each(info.Lots, (lot, each) => lot.Each(each.Items, (_, _) => { }))
            .Each(info.Heroes, (_, _) => { })
            .Each(info.Chests, (chest, each) => chest.Each(each.Rewards, (_, _) => { }))
            .Each(info.Quests, (_, _) => { })
            .With(
                info.Fortune,
                (fortune, each) =>
                    fortune
                        .Each(each.Prices, (_, _) => { })
                        .Each(each.Rewards, (reward, item) => reward.Each(item.RewardItems, (_, _) => { }))
            )
            .With(
                info.ClanChest,
                (chest, each) => chest.Each(each.Levels, (_, _) => { }).Each(each.IterationsInfo, (_, _) => { })
            )
            .WithIfAny(info.Campaign, Campaign)
            .With(info.Fight, Fight)
            .With(
                info.Match,
                (match, each) =>
                    match
                        .Each(each.HeroLevels, (_, _) => { })
                        .Each(each.Strikes, (_, _) => { })
                        .Each(each.FigureChances, (_, _) => { })
                        .Each(each.Modes, (_, _) => { })
            );

    private static void Campaign(PacketCheck check, Campaign campaign) =>
        check.Each(
            campaign.Chapters,
            (chapter, each) =>
                chapter
                    .Each(each.Rewards, (_, _) => { })
                    .Has(each.FigurePool)
                    .Each(
                        each.Missions,
                        (mission, item) =>
                            mission.Each(item.Rewards, (_, _) => { }).Each(item.SecondRewards, (_, _) => { })
                    )
        );

    private static void Fight(PacketCheck check, FightInfo fight) =>
        check
            .Each(
                fight.Figures,
                (figure, each) =>
                    figure
                        .Has(each.Elements)
                        .That(each.Levels is not [], nameof(each.Levels), "is empty")
                        .Each(each.Levels, (level, item) => level.Has(item.Stats).Has(item.Priority))
                        .Each(each.Cards, (card, item) => card.Has(item.Buffs))
            )
            .Each(fight.Particles, (_, _) => { })
            .Each(fight.Ultimates, (_, _) => { })
            .Each(fight.Effects, (_, _) => { })
            .Has(fight.Buffs)
            .Each(fight.ElementsEffects, (_, _) => { })
            .Each(fight.RoundElements, (_, _) => { })
            .That(HasDistinctKeys(fight), nameof(fight.Figures), "name one figure level or particle twice")
            .That(
                fight.Buffs?.DistinctBy(buff => buff.ID).Count() == fight.Buffs?.Length,
                nameof(fight.Buffs),
                "name one buff twice"
            );

    /// <summary>The figures' levels and the particles share one map of the fight's records.</summary>
    private static bool HasDistinctKeys(FightInfo fight)
    {
        if (fight.Figures is null || fight.Particles is null)
            return true;

        var keys = fight
            .Figures.SelectMany(figure =>
                Enumerable.Range(1, figure.Levels?.Length ?? 0).Select(level => ChessRecord.GetID(figure.ID, level))
            )
            .Concat(fight.Particles.Select(particle => particle.ID))
            .ToList();
        return keys.Count == keys.Distinct().Count()
            && fight.Figures.DistinctBy(figure => figure.ID).Count() == fight.Figures.Length;
    }
}
