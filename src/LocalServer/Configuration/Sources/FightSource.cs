using Protocol.Classes.Info;

namespace LocalServer.Configuration;

/// <summary>The contents of fight.json.</summary>
internal sealed record FightSource(
    int MaxStep,
    int WinStepsDuration,
    double[] LevelGrowth,
    CommonStatsSource Common,
    Dictionary<string, PreferenceSource> Preferences,
    CardsSource Cards,
    OrderedDictionary<int, string> Particles
);

internal sealed record CommonStatsSource(
    int SwingSteps,
    int CastSteps,
    int RecoverySteps,
    double DamageSpread,
    double CriticalDamage,
    double ManaRegeneration
);

internal sealed record PreferenceSource(PriorityInfo? Weights = null, double Distance = 0, double Any = 0);

internal sealed record CardsSource(int[] Gold, int[] Experience, double BonusPercent);

/// <summary>An entry of elements.json. Its tiers are reached by a number of figures or from a round on.</summary>
internal sealed record ElementSource(
    ElementType Element,
    EffectTeam Team,
    OrderedDictionary<string, PerLevel> Buffs,
    int[]? Tiers = null,
    int[]? Rounds = null,
    double ShownAs = 1
);
