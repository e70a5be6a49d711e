/*
 * Builds one Figure per template, pairing a name with a rig, a method that models it, an attack
 * and an ultimate. The figure's constructor adds the remaining clips from the rig's gait and from
 * shared gestures, and no solids are made until a model is asked for. Get searches the fighters,
 * then the rulers, through their joined list. Static fields initialise from top to bottom, so the
 * rigs must stay above the lists that use them, and both lists above All.
 */
using Art.Figures.Cast;
using static Art.Clips.Attacks;
using static Art.Clips.Ultimates;
using static Art.Rigging.Rig;

namespace Art.Figures;

/// <summary>Every figure, summon and hero, by the name of its template.</summary>
public static class FigureCatalog
{
    /// <summary>
    /// The copy leaves Biped at its own size for the figures that use it directly.
    /// </summary>
    private static readonly Rig Small = Biped with { Size = .86 };
    private static readonly Rig Huge = Burly with { Size = 1.06 };

    /// <summary>
    /// Id parses the digits before the underscore only when it is read, so a name without them
    /// would pass here and fail later.
    /// </summary>
    public static readonly IReadOnlyList<Figure> Fighters =
    [
        new("1_Sir_Laskot", Biped, Soldiers.Knight, Slash, ShieldBash),
        new("2_Bulgar_Archer", Biped, Soldiers.Archer, Bow, Volley),
        new("3_Agrok", Burly with { Size = .95 }, Soldiers.AxeThrower, Throw, Hurl),
        new("4_Ellia", Biped, Mystics.FireWitch, Spell, Invoke),
        new("5_Witch_Hunter", Biped, Soldiers.WitchHunter, Slash, Lunge),
        new("6_Goblin", Small, Greenskins.BombGoblin, Slash, Whirl),
        new("7_Goblin_assasin", Small, Greenskins.GoblinAssassin, TwinStab, Whirl),
        new("8_Bestigor", Burly, Wildfolk.Minotaur, Smash, Slam),
        new("9_Angel", Floater, Mystics.Angel, Slash, Invoke),
        new("10_Ghost", Floater with { Size = .95 }, Undead.Ghost, Spell, Roar),
        new("11_Orc", Burly, Greenskins.Orc, Slash, Roar),
        new("12_Lich", Biped, Undead.Lich, Spell, Invoke),
        new("13_Dryad", Biped, Wildfolk.Dryad, Spell, Invoke),
        new("14_Shaman", Biped, Mystics.Shaman, Spell, Invoke),
        new("15_Orc_Heavy", Burly, Greenskins.HeavyOrc, Smash, Roar),
        new("16_Lizard", Biped, Wildfolk.Lizard, Thrust, Lunge),
        new("17_Bear", Beast, Wildfolk.Bear, Maul, Roar),
        new("18_StoneGolem", Beast, Primordials.Golem, Maul, Slam),
        new("19_Balrog", Huge, Primordials.Demon, Slash, Slam),
        new("21_Gunner", Biped with { Size = .92 }, Soldiers.Gunner, Gun, Hurl),
        new("22_Elemental", Floater with { Size = .95 }, Primordials.FireElemental, TwinStab, Whirl),
        new("23_Satyr", Biped, Wildfolk.Satyr, Spell, Invoke),
        new("24_DeathKnight", Huge, Undead.DeathKnight, Smash, Whirl),
        new("27_Priestess", Biped, Mystics.Priestess, Spell, Invoke),
        new("50_Skeleton_Summon", Small, Undead.Skeleton, Bow, Volley),
        new("51_Ellia_Summon", Floater with { Size = .86 }, Mystics.WitchDouble, Spell, Invoke),
    ];

    /// <summary>The models that are only ever heroes. A hero may also borrow a fighter's model.</summary>
    public static readonly IReadOnlyList<Figure> Rulers =
    [
        new("25_King", Burly, Heroes.King, Spell, Invoke),
        new("26_Queen", Biped, Heroes.Queen, Spell, Invoke),
        new("28_Wizard", Biped, Heroes.Wizard, Spell, Invoke),
        new("29_Warlord", Burly, Heroes.Warlord, Slash, Roar),
        new("30_Pirate", Biped, Heroes.Pirate, Slash, Roar),
    ];

    public static readonly IReadOnlyList<Figure> All = [.. Fighters, .. Rulers];

    /// <summary>
    /// Compares whole names, ignoring case: "1_sir_laskot" finds the knight, while "1" or null
    /// matches nothing and throws. The list is scanned at each call.
    /// </summary>
    public static Figure Get(string name) =>
        All.FirstOrDefault(figure => figure.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new KeyNotFoundException($"There is no figure named \"{name}\".");
}
