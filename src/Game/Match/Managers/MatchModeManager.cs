namespace Game.Managers;

/// <summary>The rules that depend on the type of the current match: how many copies merge, and what a unit is worth.</summary>
public class MatchModeManager : Manager
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private MatchRecordMap _matchRecordMap;

    [Inject]
    private FightRecordMap _fightRecordMap;

    private MatchSnapshot? _ruledMatch;

    public MatchRules Rules
    {
        get
        {
            if (field is null || _ruledMatch != _matchManager.Match)
            {
                _ruledMatch = _matchManager.Match;
                field = new MatchRules(_matchRecordMap.Info, _fightRecordMap.Info, _ruledMatch.Type);
            }

            return field;
        }
    }

    public MatchMode? GetMatchMode() => Rules.Mode;

    /// <summary>What a purchase costs at level 1, and what a sale refunds at any level.</summary>
    public int GetActorSellPrice(int figureId, int level) => Rules.GetPrice(figureId, level);

    public int GetActorSellPrice(int recordKey)
    {
        var record = _fightRecordMap.ActorsMap[recordKey];
        return GetActorSellPrice(record.ID, record.Level);
    }
}
