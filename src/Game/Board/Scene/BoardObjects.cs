using Protocol.Packets.Match;

namespace Game;

/// <summary>Makes, finds and destroys the objects of the boards, and keeps gone effects for use again.</summary>
public sealed class BoardObjects(GameManager board) : BoardPart(board)
{
    [Inject]
    private EffectParamsRecordMap _effectParamsRecordMap;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private InitializationManager _initializationManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private ILocalizationManager _localizationManager;

    private const int CampaignOpponentLevelView = 3;

    // A gone effect that is still held, by a command that outlasts it or by a view not yet let go, goes round again; the
    // most that a battle has gone at once is far below this.
    private const int EffectsToKeep = 256;
    private const int EffectsToTryAtOnce = 4;

    // About as many effects as the first battle of four full boards makes before the first of them are gone.
    private const int EffectsToWarm = 192;

    private readonly Queue<ObjectModel> _goneEffects = new();

    public ObjectModel? FindUnit(int playerId, int id) => Model.PlayersMap[playerId].ObjectsMap[id];

    public ObjectModel UnitById(int playerId, int id) =>
        FindUnit(playerId, id) ?? throw new KeyNotFoundException($"The board of player {playerId} has no object {id}.");

    public ObjectModel HeroById(int playerId, bool isTarget) =>
        isTarget
            ? Model.PlayersMap[playerId].TargetHero
                ?? throw new InvalidOperationException($"Player {playerId} has no opponent.")
            : Model.PlayersMap[playerId].Hero;

    /// <summary>Creates a unit or an effect on a player's board, at its origin.</summary>
    public ObjectModel Create(int playerId, int id, int recordId, byte side)
    {
        var record = _fightRecordMap.ActorsMap[recordId];
        var model =
            (record.IsUnit ? null : FreeEffect()?.Renew(id, record)) ?? new ObjectModel(id, record, record.IsUnit);
        model.Position = Vector3.Zero;
        model.Set(DataType.Rotation, Vector3.Zero);
        model.Set(DataType.Side, side);
        if (record.IsUnit)
            SetUpUnit(model, ownerId: HeroById(playerId, isTarget: side != 0).Id, side);
        else
            SetUpEffect(model);

        Model.PlayersMap[playerId].ObjectsMap.AddUnit(model);
        return model;
    }

    /// <summary>
    /// Makes effects ready to be used again, with the slots that every effect writes, so that the first battle takes them
    /// from the queue as later ones do instead of building its own.
    /// </summary>
    public void WarmEffects()
    {
        var effects = _fightRecordMap.ActorsMap.Values.Where(record => !record.IsUnit).Take(1).ToArray();
        if (effects is not [var anyEffect])
            return;
        while (_goneEffects.Count < EffectsToWarm)
        {
            var effect = new ObjectModel(0, anyEffect, isUnit: false) { Position = Vector3.Zero };
            effect.Set(DataType.Rotation, Vector3.Zero);
            effect.Set(DataType.Side, (byte)0);
            SetUpEffect(effect);
            _goneEffects.Enqueue(effect);
        }
    }

    /// <summary>A hero belongs to no object map; the caller keeps it.</summary>
    public ObjectModel CreateHero(int playerId, byte team)
    {
        var player = MatchManager.GetPlayer(playerId);
        var info = HeroOf(player);
        var isScripted = Match.Type == MatchType.Campaign && playerId != _playerInfo.UserId;

        var record = new ChessRecord(new FigureInfo(), level: 0, new FigureLevelInfo(), info.Prefab);
        var hero = new ObjectModel(playerId, record, isUnit: true) { Position = CellHelper.GetHeroPosition(team) };
        hero.Set(DataType.Rotation, new Vector3(0, CellHelper.GetHeroRotation(team), 0));
        hero.Set(DataType.Side, team);
        hero.Set(DataType.AnimationChooseMe, SetIdle(hero));
        hero.Set(DataType.Health, GetHeroHealth(player));
        hero.Set(DataType.Mana, Vector2.Zero);
        hero.Set(DataType.UltimateCooldown, -1f);
        hero.Set(DataType.Text, isScripted ? _localizationManager.Get(player.PlayerInfo.Name) : player.PlayerInfo.Name);
        hero.Set(DataType.HeroScale, info.Scale);
        hero.Set(DataType.LevelView, isScripted ? CampaignOpponentLevelView : 1);
        return hero;
    }

    /// <summary>The template of the player's hero's view.</summary>
    public string GetHeroPrefab(int playerId) => HeroOf(MatchManager.GetPlayer(playerId)).Prefab;

    private HeroInfo HeroOf(MatchPlayer player) =>
        _initializationManager.Info?.Heroes?.FirstOrDefault(hero => hero.ID == player.PlayerInfo.HeroID)
        ?? throw new KeyNotFoundException($"There is no hero {player.PlayerInfo.HeroID}.");

    public byte GetCardLevel(int playerId, int recordId) =>
        Array
            .Find(MatchHelper.ConvertToCardsMap(playerId, MatchManager.CardPlayers), card => card.FigureID == recordId)
            ?.Level
        ?? 1;

    /// <summary>A card level that the figure's configuration lacks adds no buffs.</summary>
    public Stats CreateStats(ChessRecord record, byte cardLevel)
    {
        var figure = _fightRecordMap.Info.GetFigure(record.ID);
        var level = figure.GetLevel(record.Level);
        return Array.Exists(figure.Cards ?? [], card => card?.Level == cardLevel)
            ? BuffHelper.GetStats(figure, level, cardLevel, _fightRecordMap.Info)
            : BuffHelper.GetStats(level.Stats, [], _fightRecordMap.Info);
    }

    public void Destroy(int playerId, int id)
    {
        var objects = Model.PlayersMap[playerId].ObjectsMap;
        if (objects[id] is { IsUnit: false } effect && _goneEffects.Count < EffectsToKeep)
            _goneEffects.Enqueue(effect);
        objects.RemoveUnit(id);
    }

    /// <summary>Removes every object of every board, and the views that showed them.</summary>
    public void Clear()
    {
        _goneEffects.Clear();
        if (!Board.HasModel)
            return;

        foreach (var player in Model.PlayersMap.Values)
            player.ObjectsMap.Clear();
        foreach (
            var logic in _gameLogicConfiguration.Collection.Where(logic => logic.Initialized).OfType<IClearLogic>()
        )
            logic.Clear();
    }

    /// <summary>Empties every board but for its reserve and for what a drag holds.</summary>
    public void ClearField()
    {
        foreach (var player in Model.PlayersMap.Values)
            DestroyWhere(player, model => !model.IsBusy && !CellHelper.IsReservePosition(model.Position));
    }

    public AnimationData GetAnimationData(ObjectModel model, string name)
    {
        var seconds = _effectParamsRecordMap.Get(model.PrefabName, name);
        return new AnimationData(name, Math.Abs(seconds), Loop: seconds <= 0, Start: 0);
    }

    /// <summary>0 for what loops.</summary>
    public float GetDuration(string templateName, string subName) =>
        Math.Max(_effectParamsRecordMap.Get(templateName, subName), 0);

    public Material GetMaterial(string materialName) => _gameComponent.MaterialsMap[materialName];

    public void TryToChangeView(int playerId, ObjectModel unit, string templateName)
    {
        foreach (var logic in _gameLogicConfiguration.Collection.OfType<VisibleCullingGameLogic>())
        {
            if (logic.PlayerId == playerId)
                logic.ChangeUnitView(unit, templateName);
        }
    }

    private ObjectModel? FreeEffect()
    {
        for (int tries = Math.Min(_goneEffects.Count, EffectsToTryAtOnce); tries > 0; tries--)
        {
            var effect = _goneEffects.Dequeue();
            if (effect.IsFree)
                return effect;
            _goneEffects.Enqueue(effect);
        }
        return null;
    }

    public static void DestroyWhere(GamePlayerModel player, Func<ObjectModel, bool> predicate)
    {
        foreach (var model in player.ObjectsMap.Where(predicate).ToList())
            player.ObjectsMap.RemoveUnit(model.Id);
    }

    private static void SetUpEffect(ObjectModel effect)
    {
        effect.Set(DataType.ParticleTime, 0f);
        effect.Set(DataType.Text, "");
        effect.Set(DataType.TextTimeLine, 0f);
        effect.Set(DataType.TextTimeParabolla, 0f);
        effect.Set(DataType.Scale, 1f);
    }

    private void SetUpUnit(ObjectModel unit, int ownerId, byte side)
    {
        var record = unit.Record;
        unit.CardLevel = GetCardLevel(ownerId, record.ID);

        var firstCall = TimeLineGameLogic.Time + GameManager.IdleCyclesBeforeChooseMe * SetIdle(unit).Length;
        unit.Set(DataType.AnimationChooseMe, GetAnimationData(unit, AnimationData.ChooseMe) with { Start = firstCall });

        // The bars start from the figure's own record; the card level's bonus comes with the fight's first change.
        var own = record.Stats;
        unit.Set(DataType.Health, new Vector2(own?.HP ?? 0, own?.MaxHP ?? 0));
        unit.Set(DataType.Mana, new Vector2(own?.MP ?? 0, own?.MaxMP ?? 0));
        unit.Set(DataType.Stats, CreateStats(record, unit.CardLevel));
        unit.Set(DataType.SpecialBuffs, new SpecialBuffMap());
        unit.Set(DataType.HealthImage, _fightRecordMap.GetHpSpriteByTeam(side));
        unit.Set(DataType.LevelView, record.Level);
        unit.Set(DataType.UltimateImage, _fightRecordMap.GetUltimateSprite(record.UltimateId));
        unit.Set(DataType.UltimateCooldown, 0f);
        unit.Set(DataType.TransparentEnabled, false);
        unit.Set(DataType.Materials, new MaterialsMap());
        unit.Set(DataType.Rank, new RankData(_fightRecordMap.GetBattleSpriteByRank(record.Level), $"{unit.CardLevel}"));
    }

    private AnimationData SetIdle(ObjectModel model)
    {
        var idle = GetAnimationData(model, AnimationData.Idle);
        model.Set(DataType.AnimationPreviousSet, default(AnimationData));
        model.Set(DataType.AnimationSet, idle);
        model.Set(DataType.AnimationIdle, idle);
        return idle;
    }

    public Vector2 GetHeroHealth(MatchPlayer player) => new((float)player.Hp, _matchRecordMap.GetHeroMaxHp(player));
}
