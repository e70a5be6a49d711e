/*
 * Holds the state of a fight and the services its units, effects and finders call back into. The
 * constructor indexes the configuration by id, seeds the generator and picks the round's element;
 * StartFight then brings in units through AddFightActor. FightActors, DeadActors and Desk must
 * change together, which AddFightActor and RemoveDeadActor see to. Look-ups go through Find, so a
 * missing record stops the fight with a FightConfigurationException.
 */
namespace Fight;

/// <summary>
/// One simulated fight, seen from the defender (side 0). Every peer computes it and must get the same log to the
/// last bit: the order of operations, each float or double and every tie-break are part of the protocol.
/// </summary>
public partial class Fight
{
    /// <summary>
    /// Cells run from 0 to 5 on both axes.
    /// </summary>
    public const int BoardSize = 6;
    public const byte Defender = 0;
    public const byte Attacker = 1;

    /// <summary>
    /// Rows are written by sound and turned round into figure id to sound, so 50 gives Bow.
    /// ToDictionary throws on a repeated key, so a figure id may stand in one row only.
    /// </summary>
    private static readonly Dictionary<int, SoundAttackType> SoundAttackTypes = new (SoundAttackType, int[])[]
    {
        (SoundAttackType.Sword, [1, 3, 5, 8, 9, 11, 15, 24]),
        (SoundAttackType.Melee, [6, 12, 17, 18]),
        (SoundAttackType.Bow, [2, 50, 53]),
        (SoundAttackType.Pike, [7, 16, 20]),
        (SoundAttackType.Magic, [4, 10, 13, 14, 23, 27, 51, 52]),
        (SoundAttackType.Shot, [21]),
        (SoundAttackType.Fire, [22]),
        (SoundAttackType.Rope, [19]),
    }
        .SelectMany(row => row.Item2.Select(figureId => KeyValuePair.Create(figureId, row.Item1)))
        .ToDictionary();

    public Fight(FightInfo info, int randomSeed, int round)
    {
        Info = info;
        // This is the Random of this namespace, not the one of System; its numbers depend on the
        // seed and on the order of draws.
        Random = new Random(randomSeed);
        // The step limit is only a first guess at the log's size. Max is there because a negative
        // capacity would throw.
        Actions = new List<FightAction>(Math.Max(info.MaxStep, 0));
        RoundEffect = info.GetRoundEffect(round);

        // Filled through the indexer, so of two effects with the same id the later one counts and
        // nothing is thrown.
        EffectsMap = new Dictionary<int, EffectInfo>(info.Effects.Length);
        foreach (var effect in info.Effects)
            EffectsMap[effect.ID] = effect;

        BuffsMap = new Dictionary<int, BuffInfo>(info.Buffs.Length);
        foreach (var buff in info.Buffs)
            BuffsMap[buff.ID] = buff;

        // One finder per kind serves the whole fight; a kind that is not listed here makes
        // GetFinder throw.
        UltimateTargetFinders = new()
        {
            [UltimateTarget.AllUnits] = new AllCellsUltimateTargetFinder(this),
            [UltimateTarget.Radius] = new RadiusUltimateTargetFinder(this),
            [UltimateTarget.RadiusEnemy] = new RadiusEnemyUltimateTargetFinder(this),
            [UltimateTarget.RadiusUnion] = new RadiusUnionUltimateTargetFinder(this),
            [UltimateTarget.Cell] = new CellUltimateTargetFinder(this),
            [UltimateTarget.RangeEnemy] = new RangeEnemyUltimateCellFinder(this),
            [UltimateTarget.RangeUnion] = new RangeUnionUltimateCellFinder(this),
            [UltimateTarget.Direction] = new DirectionUltimateCellFinder(this),
            [UltimateTarget.Direction3] = new Direction3UltimateCellFinder(this),
        };
    }

    public FightInfo Info { get; }
    public List<FightAction> Actions { get; }
    /// <summary>
    /// Also the log's clock: MakeStep moves it on by one, and CalculateWinResult by the closing
    /// delays.
    /// </summary>
    public int CurrentStep { get; private set; }
    public bool Finished { get; private set; }

    internal int MaxStep => Info.MaxStep;
    internal double TimePerStep => Info.TimePerStep;
    internal int MDamageDone => Info.MDamageDone;
    internal int MDamageTaken => Info.MDamageTaken;
    internal Random Random { get; }

    /// <summary>Where living units stand, by X and Y.</summary>
    internal bool[,] Desk { get; } = new bool[BoardSize, BoardSize];

    /// <summary>The living units in order of entry.</summary>
    internal List<FightActor> FightActors { get; } = [];

    /// <summary>
    /// MakeDamages and MakeEffects pack these lists while walking them. Code that runs during the
    /// walk may append, but must not insert or remove.
    /// </summary>
    internal List<Damage> Damages { get; } = [];
    internal List<Effect> Effects { get; } = [];

    /// <summary>
    /// Keyed by object id and kept in order of death, which the statistics follow.
    /// </summary>
    private OrderedDictionary<int, FightActor> DeadActors { get; } = [];
    private Dictionary<int, EffectInfo> EffectsMap { get; }
    private Dictionary<int, BuffInfo> BuffsMap { get; }
    private Dictionary<UltimateTarget, UltimateTargetFinder> UltimateTargetFinders { get; }
    /// <summary>
    /// Null when the round has no element. Otherwise it gives attackers an extra element in
    /// CreateFightActor and overrides the tiers in ChooseTier.
    /// </summary>
    private ElementEffectInfo? RoundEffect { get; }

    /// <summary>The next id; units and effects draw from the one counter.</summary>
    private int MaxActorId { get; set; }

    internal static bool IsValidCell(Point cell) => cell.X is >= 0 and < BoardSize && cell.Y is >= 0 and < BoardSize;

    internal static SoundAttackType GetAttackSound(int figureId) =>
        Find(SoundAttackTypes, figureId, "attack sound of figure");

    internal EffectInfo GetEffect(int id) => Find(EffectsMap, id, "effect");

    internal BuffInfo GetBuff(int id) => Find(BuffsMap, id, "buff");

    internal UltimateTargetFinder GetFinder(UltimateTarget kind) => Find(UltimateTargetFinders, kind, "target finder");

    /// <summary>
    /// Hands out 0 first and never the same id twice. Ids appear in the log and settle the order of
    /// moves, so the order of calls matters.
    /// </summary>
    internal int TakeId() => MaxActorId++;

    /// <summary>
    /// Logs an entry at the current step. Stats are logged as the values they have now, and small numbers in shared boxes,
    /// since the log lives through the battle.
    /// </summary>
    internal void AddFightLog(FightActionType type, params object[] args)
    {
        // Replaces the arguments in the given array itself, so a caller must not reuse an array it
        // passes in.
        for (var i = 0; i < args.Length; i++)
            args[i] = args[i] is SimpleBuff stat ? stat.Value : SmallBoxes.Share(args[i]);

        // Multiplied as double and narrowed to float once; summing floats step by step would end
        // in other last bits. With 0.5 seconds per step, step 7 is logged at 3.5.
        Actions.Add(new FightAction(type, (float)(TimePerStep * CurrentStep), args));
    }

    /// <summary>Creates a unit and puts it on a cell, which the caller knows to be free.</summary>
    internal FightActor AddFightActor(FightActorData data, bool isSummoned)
    {
        var actor = CreateFightActor(data, isSummoned);
        FightActors.Add(actor);
        Desk[actor.Coords.X, actor.Coords.Y] = true;
        AddFightLog(
            FightActionType.CreateUnitInBattle,
            actor.ObjectId,
            ChessRecord.GetID(actor.RecordId, actor.Level),
            actor.Coords,
            actor.Rotation,
            actor.Side
        );
        return actor;
    }

    /// <summary>
    /// Call this once per unit: a second call throws, as the id is already among the dead. Coords
    /// must still be the cell the unit occupies, or the wrong one is freed.
    /// </summary>
    internal void RemoveDeadActor(FightActor actor)
    {
        DeadActors.Add(actor.ObjectId, actor);
        FightActors.Remove(actor);
        Desk[actor.Coords.X, actor.Coords.Y] = false;
    }

    /// <summary>
    /// The type in the configuration decides the class. The method itself only constructs and
    /// returns the effect and does not touch Effects.
    /// </summary>
    internal Effect AddEffect(EffectInfo info, EffectTarget target) =>
        info.Type switch
        {
            EffectType.Animation => new SimpleEffect(target, info, this),
            EffectType.Buff => new BuffEffect(target, info, this),
            EffectType.Frequency => new FrequencyEffect(target, info, this),
            EffectType.Radius => new EffectInRadius(target, info, this),
            EffectType.CreateCreature => new EffectCreateCreature(target, info, this),
            EffectType.AttackTarget => new EffectAttackTarget(target, info, this),
            EffectType.RadiusAttackTarget => new EffectInRadiusAttackTarget(target, info, this),
            _ => throw new FightConfigurationException($"Effect {info.ID} has the unknown type {info.Type}."),
        };

    private FightActor CreateFightActor(FightActorData data, bool isSummoned)
    {
        var figure = Info.GetFigure(data.RecordId);
        var level = figure.GetLevel(data.Level);
        // The id is taken after the figure and level are found, so a missing record throws without
        // using one up.
        var actor = new FightActor(this, TakeId(), figure, level, data, isSummoned);

        // Only attackers who start the fight carry the round's element, not summoned ones. It must
        // be set before ApplyElements looks for holders.
        if (data.Team == Attacker && !isSummoned && RoundEffect is not null)
            actor.Elements = [.. actor.Elements, RoundEffect.Element];

        // A figure level without a matching ultimate is allowed and leaves the unit without one,
        // but an ultimate that names a missing effect throws.
        if (Array.Find(Info.Ultimates, ultimate => ultimate.ID == level.UltimateId) is { } info)
        {
            var effects = Array.ConvertAll(info.EffectIds, GetEffect);
            actor.Ultimate = new Ultimate(actor, info, GetEffect(info.StartEffectId), effects);
        }

        return actor;
    }

    /// <summary>
    /// Names the record in the error, as in "There is no buff 12.", where the dictionary's own
    /// indexer would name only the key.
    /// </summary>
    private static TValue Find<TKey, TValue>(Dictionary<TKey, TValue> records, TKey key, string kind)
        where TKey : notnull =>
        records.TryGetValue(key, out var record)
            ? record
            : throw new FightConfigurationException($"There is no {kind} {key}.");
}
