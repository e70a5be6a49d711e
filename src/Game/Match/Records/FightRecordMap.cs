/*
 * Turns the fight configuration into dictionaries for lookup by id, and asks the sprite manager
 * for sprites under names built from a level, place or team. Parse replaces the whole content; the
 * lookups then read the dictionaries or Info. Until the first Parse the dictionaries are empty and
 * Info is a blank FightInfo.
 */
namespace Game.RecordMap;

/// <summary>Indexes the fight configuration, and names the sprites of ranks, places and teams.</summary>
public class FightRecordMap
{
    private const int Capacity = 100;

    [Inject]
    private ISpriteManager _spriteManager;

    public FightInfo Info { get; private set; } = new();

    /// <summary>Figures by <see cref="ChessRecord.GetID"/> of their id and level, and particles by their plain id.</summary>
    public Dictionary<int, ChessRecord> ActorsMap { get; } = new(Capacity);

    /// <summary>
    /// Keyed by the plain figure id, since a figure's elements are the same at each level.
    /// </summary>
    public Dictionary<int, ElementType[]> ElementsMap { get; } = new(Capacity);

    public Dictionary<int, BuffInfo> BuffsMap { get; } = new(Capacity);

    public Dictionary<ElementType, ElementEffectInfo[]> SortedElementInfosMap { get; } = new(Capacity);

    /// <summary>Whether the configuration's figures have arrived.</summary>
    public bool HasFigures => ElementsMap.Count > 0;

    /// <summary>Whether the configuration has this figure and this level of it, counted from 1.</summary>
    public bool HasFigure(int id, int level = 1) =>
        level >= 1
        && ActorsMap.TryGetValue(ChessRecord.GetID(id, level), out var record)
        && record is { IsUnit: true }
        && record.ID == id
        && record.Level == level;

    /// <summary>Whether the figure's card has this level in the configuration.</summary>
    public bool HasCardLevel(int id, int level) =>
        HasFigure(id) && Array.Exists(ActorsMap[id].Cards ?? [], card => card.Level == level);

    /// <summary>
    /// Clearing comes first because Add throws on a key that is already there, so a second
    /// configuration would otherwise fail on the first repeated id.
    /// </summary>
    public void Parse(FightInfo fight)
    {
        ActorsMap.Clear();
        ElementsMap.Clear();
        BuffsMap.Clear();
        SortedElementInfosMap.Clear();
        Info = fight;

        foreach (var figure in fight.Figures)
            Add(figure);
        // Particles go into the same dictionary as the figures, so a particle id equal to a
        // figure's level key throws here. ConfigurationCheck.HasDistinctKeys tests for that clash.
        foreach (var particle in fight.Particles)
            ActorsMap.Add(particle.ID, new ChessRecord(particle, 1, null, ""));
        foreach (var buff in fight.Buffs)
            BuffsMap.Add(buff.ID, buff);
        // GroupBy keeps the tiers of an element in the order in which the configuration lists
        // them; their order is not changed here.
        foreach (var tiers in fight.ElementsEffects.GroupBy(tier => tier.Element))
            SortedElementInfosMap.Add(tiers.Key, [.. tiers]);
    }

    /// <summary>
    /// Level 1 has no badge, so the numbers in the names run one behind: level 2 gives hud_rank_01
    /// and level 3 gives hud_rank_02.
    /// </summary>
    public AsyncSprite? GetSpriteByRank(int level) => level < 2 ? null : Sprite($"hud_rank_0{level - 1}");

    public AsyncSprite? GetBattleSpriteByRank(int level) => level < 2 ? null : Sprite($"battle_rank_0{level - 1}");

    /// <summary>
    /// The center flag matters at level 2 alone; from level 3 up both values give the same name,
    /// such as hud_rank_02_gold.
    /// </summary>
    public AsyncSprite? GetBuffSpriteByRank(int level, bool center) =>
        level < 2 ? null : Sprite(level == 2 && center ? "hud_rank_gold_center" : $"hud_rank_0{level - 1}_gold");

    public AsyncSprite? GetSpriteByMyPlace(int place) =>
        Sprite(place == 0 ? "avatar_me_frame_gray" : $"avatar_me_frame_0{place}");

    public AsyncSprite? GetSpriteByFlagPlace(int place) => Sprite($"lvl_back_flag_0{place}");

    public AsyncSprite? GetSpriteByEnemyPlace(int place) =>
        Sprite(place == 0 ? "avatar_frame_gray" : $"avatar_frame_0{place}");

    public AsyncSprite? GetSpriteForBackName(bool isOwnPlayer) =>
        Sprite(isOwnPlayer ? "report_our_placeholder" : "report_main_placeholder");

    public AsyncSprite? GetHpSpriteByTeam(int team) => Sprite(team == 0 ? "pb_location_green" : "pb_location_red");

    public AsyncSprite? GetUltimateSprite(int ultimateId) =>
        FindUltimate(ultimateId) is { } found ? Sprite(found.Icon) : null;

    /// <summary>
    /// Searches the array on each call and gives null for an unknown id, which GetUltimateSprite
    /// passes on as no sprite.
    /// </summary>
    public UltimateInfo? FindUltimate(int ultimateId) =>
        Array.Find(Info.Ultimates, ultimate => ultimate.ID == ultimateId);

    private void Add(FigureInfo figure)
    {
        ElementsMap.Add(figure.ID, figure.Elements);
        // Levels count from 1 and the array from 0, hence the minus one. With the keys that
        // ConfigurationCheck describes, figure 7 at level 3 is stored under 207.
        for (var level = 1; level <= figure.Levels.Length; level++)
        {
            var record = new ChessRecord(figure, level, figure.Levels[level - 1], figure.UnitPrefabName);
            ActorsMap.Add(ChessRecord.GetID(figure.ID, level), record);
        }
    }

    private AsyncSprite? Sprite(string name) => _spriteManager.GetSprite(name, null);
}
