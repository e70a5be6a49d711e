namespace LocalServer.Configuration;

/// <summary>A figure as figures.json describes it.</summary>
internal sealed record FigureSource(
    int Id,
    string Template,
    ElementType[] Elements,
    double Health,
    double Damage,
    double AttackSpeed,
    int Class = 1,
    bool Summon = false,
    int? Portrait = null,
    double Armor = 0,
    double MagicResistance = 0,
    double Evasion = 0,
    double Critical = 0,
    double Range = 1.42,
    double Leap = 1.5,
    float Mana = 0,
    string Prefers = "nearest",
    ShotSource? Shot = null,
    UltimateSource? Ultimate = null
);

/// <summary>A shooter's missile: particle ids, and cells a step.</summary>
internal sealed record ShotSource(DamageType Type, int Missile, int Explosion = 0, double Speed = 0.9);

/// <summary>An ultimate for all levels. <c>Spread</c> is the time it takes to run along its line or fan.</summary>
internal sealed record UltimateSource(
    UltimateTarget Finder,
    EffectSource[] Effects,
    UltimateType Type = UltimateType.Active,
    double Radius = 0,
    double SubRadius = 0,
    double Spread = 0,
    double Cooldown = 20,
    string Prefers = "nearest"
);

/// <summary>An effect with its buffs and the effects it sets off. <c>Command</c> names what the board shows.</summary>
internal sealed record EffectSource(
    EffectType Type = EffectType.Buff,
    EffectTeam Team = EffectTeam.Enemy,
    string Command = "",
    double Delay = 0,
    PerLevel? Duration = null,
    double Radius = 0,
    int Count = 0,
    int Creature = 0,
    OrderedDictionary<string, PerLevel>? Buffs = null,
    EffectSource[]? Effects = null,
    string[]? Shows = null
);
