/*
 * Fills an ultimate's localized description with two numbers. Each parameter's type decides
 * whether its value is looked up as a buff, an effect or a figure, and how the result is written.
 * Durations are kept in simulation steps and become seconds through the fight configuration, which
 * is read anew from the record map at each use.
 */
using System.Globalization;

namespace Game.Managers;

/// <summary>Writes the description of an ultimate, with the numbers that it has for one figure.</summary>
public sealed class UltimateInfoManager : Manager
{
    private const string kDefaultStatsFormat = "0";
    private const string kDurationFormat = "0.#";

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    private FightInfo Configuration => _fightRecordMap.Info;

    /// <summary>
    /// Both parameters are always passed to the format; one whose type has no case of its own
    /// becomes an empty text.
    /// </summary>
    public string GetUltimateDescText(UltimateInfo info, Stats stats, int figureLevel) =>
        _localizationManager.Format(
            info.Description,
            GetUltimateParamText(info.DescriptionParam1Type, info.DescriptionParam1, stats, figureLevel),
            GetUltimateParamText(info.DescriptionParam2Type, info.DescriptionParam2, stats, figureLevel)
        );

    /// <param name="value">The id of a buff, an effect or a figure, as the type demands.</param>
    public string GetUltimateParamText(DescriptionType type, int value, Stats stats, int figureLevel) =>
        type switch
        {
            DescriptionType.BuffValue => Whole(Math.Abs(GetBuffValue(_fightRecordMap.BuffsMap[value], stats))),
            DescriptionType.EffectDuration => Seconds(Effect(value).Duration),
            DescriptionType.FigureHP => Whole(GetStats(value, figureLevel).HP.Value),
            DescriptionType.FigureDamage => Whole(GetStats(value, figureLevel).MeanDamage()),
            DescriptionType.PercentFigureHP => Whole(_fightRecordMap.BuffsMap[value].Value * 100),
            DescriptionType.DamagePeriod => Seconds(Effect(value).Duration / Effect(value).Count),
            _ => "",
        };

    /// <summary>A figure's stats with the buffs of the player's card of it.</summary>
    public Stats GetStats(int figureId, int figureLevel)
    {
        var card = _figureCardsManager.Get(figureId);
        // The buffs follow the card's current level, not the level passed in. A level without an
        // entry, or an entry without buffs, counts as no buffs.
        int[] buffs = card.LevelData.GetValueOrDefault(card.CurrentLevel)?.Buffs ?? [];
        return BuffHelper.GetStats(figureId, figureLevel, buffs, Configuration);
    }

    /// <summary>
    /// Added regeneration is held per step and returned per second: 2 a step at 0.5 seconds a step
    /// gives 4. Health buffs scale with the figure's magic power whatever their math type.
    /// </summary>
    public double GetBuffValue(BuffInfo buff, Stats stats) =>
        (buff.Type, buff.MathType) switch
        {
            (BuffType.HPregeneration or BuffType.MPregeneration, BuffMathType.Add) => buff.Value
                / Configuration.TimePerStep,
            (BuffType.MModifier, BuffMathType.Add) => (stats.MModifier.Value + buff.Value) * Configuration.MDamageDone,
            (BuffType.HP, _) => buff.Value * stats.MagicPower.Value,
            _ => buff.Value,
        };

    private static string Whole(double number) => number.ToString(kDefaultStatsFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows at most one decimal and drops a zero: at 0.1 seconds a step, 25 steps give 2.5 and 20
    /// give 2.
    /// </summary>
    private string Seconds(double steps) =>
        (steps * Configuration.TimePerStep).ToString(kDurationFormat, NumberFormats.Decimals);

    /// <summary>
    /// Throws if no effect has the id; among duplicates the first wins.
    /// </summary>
    private EffectInfo Effect(int id) => Configuration.Effects.First(effect => effect.ID == id);
}
