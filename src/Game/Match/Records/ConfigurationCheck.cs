using Protocol.Classes.Info.Campaign;
using Protocol.Packets;

namespace Game.RecordMap;

/// <summary>
/// What the configuration must hold before the record maps take it: every table, every element of a table, ids that the
/// maps can key on without two of one, ids that name records of other tables where a later lookup needs them, and the
/// values that the board, the clock and the fights can work with. Beyond that its values are the standard the other
/// packets are checked against.
/// </summary>
public static class ConfigurationCheck
{
    /// <summary>A figure's records are keyed by its id plus 100 for each level above the first.</summary>
    private const int FigureIdLimit = 100;

    /// <summary>A fight's log is made for its longest run, and every fight of a round runs in one calculation.</summary>
    private const int MaxStepLimit = 100_000;

    /// <summary>The side of the board on which the fights are computed, which the match's board shares.</summary>
    private const int BoardSize = global::Fight.Fight.BoardSize;

    /// <summary>A unit's moves cost by the number of steps between two cells of the fights' board, from 0 up.</summary>
    private const int MoveDistances = 2 * BoardSize - 1;

    public static void Check(PacketCheck check, BasicInfo info) =>
        check
            .Each(info.Languages, (_, _) => { })
            .That(info.Languages is not [], nameof(info.Languages), "is empty")
            .Each(info.Regions, (region, each) => region.Has(each.Key))
            .Each(info.PlayerLevels, (_, _) => { })
            .Each(info.FAQ, (_, _) => { })
            .Each(info.Avatars, (_, _) => { })
            .Each(info.Lots, (lot, each) => lot.Each(each.Items, Item))
            .Each(info.Heroes, (_, _) => { })
            .Each(info.Chests, (chest, each) => chest.Each(each.Rewards, (_, _) => { }))
            .Each(info.Quests, (quest, each) => quest.WithIfAny(each.Reward, Item))
            .With(
                info.Fortune,
                (fortune, each) =>
                    fortune
                        .Each(each.Prices, (_, _) => { })
                        .Each(each.Rewards, (reward, item) => reward.Each(item.RewardItems, Item))
            )
            .With(
                info.ClanChest,
                (chest, each) => chest.Each(each.Levels, (_, _) => { }).Each(each.IterationsInfo, (_, _) => { })
            )
            .WithIfAny(info.Campaign, Campaign)
            .With(info.Fight, Fight)
            .With(info.Match, Match)
            .WithIfAny(info.Campaign, (check, campaign) => CampaignReferences(check, campaign, info));

    private static void Match(PacketCheck check, MatchInfo match) =>
        check
            .Each(match.HeroLevels, (_, _) => { })
            .Each(match.Strikes, (_, _) => { })
            .Each(match.FigureChances, (_, _) => { })
            .Each(match.Modes, (_, _) => { })
            .That(
                match.GridSize == BoardSize,
                nameof(match.GridSize),
                $"is {match.GridSize}, and the fights are fought on {BoardSize}"
            )
            .NotNegative(match.ReserveSize)
            .NotNegative(match.PreStartTime)
            .NotNegative(match.FirstRoundPrepareTime)
            .NotNegative(match.PrepareTime)
            .NotNegative(match.ReadyTime)
            .NotNegative(match.BattleTime)
            .That(
                match.HeroLevels is not { } levels
                    || levels
                        .Select(level => (int?)level?.Level ?? 0)
                        .SequenceEqual(Enumerable.Range(1, Math.Max(1, levels.Length))),
                nameof(match.HeroLevels),
                "do not run from level 1 up, one after the other"
            );

    /// <summary>The campaign's map shows each chapter's location, its missions' heroes and its figures.</summary>
    private static void CampaignReferences(PacketCheck check, Campaign campaign, BasicInfo info)
    {
        var locations = (info.Locations ?? []).Select(location => (int)location.LocationID).ToHashSet();
        var heroes = info.Heroes?.Select(hero => hero.ID).ToHashSet() ?? [];
        var figures = info.Fight?.Figures?.Select(figure => figure.ID).ToHashSet() ?? [];
        check.Each(
            campaign.Chapters,
            (chapter, each) =>
                chapter
                    .Known(each.LocationID, locations.Contains)
                    .Each(each.Missions, (mission, item) => mission.Known(item.HeroID, heroes.Contains))
                    .That(
                        each.FigurePool?.All(figures.Contains) != false,
                        nameof(each.FigurePool),
                        "names a figure that is unknown"
                    )
        );
    }

    /// <summary>The campaign keeps its chapters, and a chapter its missions, by their ids.</summary>
    private static void Campaign(PacketCheck check, Campaign campaign) =>
        check
            .Each(
                campaign.Chapters,
                (chapter, each) =>
                    chapter
                        .Each(each.Rewards, Item)
                        .Has(each.FigurePool)
                        .Each(
                            each.Missions,
                            (mission, item) => mission.Each(item.Rewards, Item).Each(item.SecondRewards, Item)
                        )
                        .That(
                            each.Missions?.DistinctBy(mission => mission?.MissionID).Count() == each.Missions?.Length,
                            nameof(each.Missions),
                            "name one mission twice"
                        )
            )
            .That(
                campaign.Chapters?.DistinctBy(chapter => chapter?.ChapterID).Count() == campaign.Chapters?.Length,
                nameof(campaign.Chapters),
                "name one chapter twice"
            );

    /// <summary>Card experience is kept, and named, by the class of the figures that it raises.</summary>
    private static void Item(PacketCheck check, Item item) =>
        check.That(
            item.Type != ItemType.CardExp || Enum.IsDefined((UniquenessType)item.ParamId),
            nameof(item.ParamId),
            $"is {item.ParamId}, which is no class of figures"
        );

    private static void Fight(PacketCheck check, FightInfo fight)
    {
        check
            .Each(
                fight.Figures,
                (figure, each) =>
                    figure
                        .Within(each.ID, 1, FigureIdLimit - 1)
                        .Defined(each.DamageType)
                        .Defined(each.UniquenessType)
                        .That(each.Cards is not [], nameof(each.Cards), "is empty")
                        // A card that the player has not raised is at level 1, which its stats then read.
                        .That(
                            each.Cards is null || each.Cards.Any(card => card?.Level == 1),
                            nameof(each.Cards),
                            "hold no level 1"
                        )
                        .Has(each.Elements)
                        .That(each.Levels is not [], nameof(each.Levels), "is empty")
                        .Each(each.Levels, (level, item) => level.Has(item.Stats).Has(item.Priority))
                        .Each(each.Cards, (card, item) => card.Has(item.Buffs))
            )
            .Each(fight.Particles, (_, _) => { })
            .Each(
                fight.Ultimates,
                (ultimate, each) =>
                    ultimate
                        .Defined(each.FindTarget)
                        .Has(each.Priority)
                        .That(
                            each.FindTarget != UltimateTarget.Direction3 || each.Radius >= 1,
                            nameof(each.Radius),
                            $"is {each.Radius}, and a fan needs 1 or more"
                        )
            )
            .Each(fight.Effects, (effect, each) => effect.Defined(each.Type))
            .Has(fight.Buffs)
            .Each(fight.ElementsEffects, (_, _) => { })
            .Each(fight.RoundElements, (_, _) => { })
            .That(HasDistinctKeys(fight), nameof(fight.Figures), "name one figure level or particle twice")
            .That(
                fight.Buffs?.DistinctBy(buff => buff.ID).Count() == fight.Buffs?.Length,
                nameof(fight.Buffs),
                "name one buff twice"
            )
            .That(
                double.IsFinite(fight.TimePerStep) && fight.TimePerStep > 0,
                nameof(fight.TimePerStep),
                $"is {fight.TimePerStep}"
            )
            .Within(fight.MaxStep, 0, MaxStepLimit);
        if (check.IsSound)
            References(check, fight);
    }

    /// <summary>
    /// The ids by which the fights and their playback look records up: the particles that missiles fly as, the effects
    /// of ultimates and effects, the buffs of effects, and the figures and levels that summonings create.
    /// </summary>
    private static void References(PacketCheck check, FightInfo fight)
    {
        var particles = fight.Particles.Select(particle => particle.ID).ToHashSet();
        var effects = fight.Effects.Select(effect => effect.ID).ToHashSet();
        var buffs = fight.Buffs.Select(buff => buff.ID).ToHashSet();
        var levels = fight.Figures.ToDictionary(figure => figure.ID, figure => figure.Levels.Length);

        check
            .Each(
                fight.Figures,
                (figure, each) =>
                    figure.Each(
                        each.Levels,
                        (level, item) =>
                            level
                                .That(
                                    !FliesMissiles(each.DamageType) || item.Stats.MissileSpeed > 0,
                                    nameof(item.Stats.MissileSpeed),
                                    $"is {item.Stats.MissileSpeed}"
                                )
                                .That(
                                    item.Priority.MovePriorities?.Length >= MoveDistances,
                                    nameof(item.Priority.MovePriorities),
                                    $"hold no cost for some of the {MoveDistances} distances on the board"
                                )
                                .Known(item.MissileId, id => !FliesMissiles(each.DamageType) || particles.Contains(id))
                                .Known(
                                    item.MissileExplosionId,
                                    id => !Explodes(each.DamageType) || particles.Contains(id)
                                )
                    )
            )
            .Each(
                fight.Ultimates,
                (ultimate, each) =>
                    ultimate
                        .Known(each.StartEffectId, effects.Contains)
                        .That(
                            each.EffectIds?.All(effects.Contains) != false,
                            nameof(each.EffectIds),
                            "name an unknown effect"
                        )
            )
            .Each(
                fight.Effects,
                (effect, each) =>
                    effect
                        .That(
                            each.EffectIds?.All(effects.Contains) != false,
                            nameof(each.EffectIds),
                            "name an unknown effect"
                        )
                        .That(each.BuffIds?.All(buffs.Contains) != false, nameof(each.BuffIds), "name an unknown buff")
                        .That(
                            each.Type != EffectType.CreateCreature
                                || (
                                    levels.TryGetValue(each.CreatureId, out int count)
                                    && each.CreatureLevel >= 1
                                    && each.CreatureLevel <= count
                                ),
                            nameof(each.CreatureId),
                            $"and {nameof(each.CreatureLevel)} name no level of a figure"
                        )
            );
    }

    private static bool FliesMissiles(DamageType type) => type is not (DamageType.None or DamageType.SingleTarget);

    private static bool Explodes(DamageType type) =>
        type is DamageType.MissileWithExplosionSingleTarget or DamageType.MissileArrowWithExplosionSingleTarget;

    /// <summary>The figures' levels and the particles share one map of the fight's records.</summary>
    /// <returns>True also where a figure or a particle is missing, which is a fault of its own.</returns>
    private static bool HasDistinctKeys(FightInfo fight)
    {
        if (
            fight.Figures is null
            || fight.Particles is null
            || fight.Figures.Contains(null)
            || fight.Particles.Contains(null)
        )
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
