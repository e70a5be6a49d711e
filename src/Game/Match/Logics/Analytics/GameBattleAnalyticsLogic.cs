/*
 * Waits for one snapshot validation, ends its own subscription and then reads the finished fight
 * from the own player's model. The units come from the statistics entry in the fight's log and are
 * sent one by one; the elements are computed from the player's board in the match and sent as one
 * event. The two reports are independent, so a round without a fight still sends the elements.
 */
namespace Game.Logics;

/// <summary>After each round's fight that the player survives, reports every unit of the fight and the player's active elements.</summary>
public class GameBattleAnalyticsLogic : GameBaseAnalyticsLogic
{
    [Inject]
    protected ElementsManager _elementsManager;

    [Inject]
    protected MatchRecordMap _matchRecordMap;

    // Only the first validation of a battle phase counts.
    private readonly SerialLifetime _untilValidated = new();

    public override void Initialize() =>
        GameManager.SNAPSHOT_VALIDATE.Subscribe(_untilValidated.Current, GameManagerOnSnapshotValidate);

    public override void Update() { }

    /// <summary>
    /// Needed when no validation came, as the subscription is otherwise still open.
    /// </summary>
    public override void Dispose() => _untilValidated.End();

    protected virtual void GameManagerOnSnapshotValidate(MatchSnapshot? info)
    {
        // Ended before anything else, so an early return or an exception below cannot leave the
        // handler subscribed for a second report.
        _untilValidated.End();
        try
        {
            if (Model.OwnPlayer.HudModel.HP <= 0)
                return;

            // An exception here also skips the elements, while an early return inside it does not.
            SendRoundFinish();
            SendFightFinishSpheres();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    protected void SendRoundFinish()
    {
        // Searches from the end for the latest Win and the latest RoundStatistics. Both must
        // exist, and the first argument of the statistics must be the array of units.
        var log = Model.OwnPlayer.FightActions;
        // A round in which the player had no fight, as when the pairings gave it no rival, has nothing to report.
        if (
            log.FindLast(entry => entry.Type == FightActionType.Win) is not { } win
            || log.FindLast(entry => entry.Type == FightActionType.RoundStatistics)
                is not { Args: [FightActorStatistics[] statistics, ..] }
        )
            return;
        // The start of the Win entry serves as the length of the fight, with the fraction cut off:
        // 42.9 becomes 42.
        var fightTime = (int)win.StartTime;
        var (matchId, round, battleType) = (MatchId, _matchManager.Match.Round, GetBattleType());

        foreach (var unit in statistics)
        {
            // Health and damage lose their fractions in the same way. Side 1 is sent as "Attack"
            // and any other value as "Defence".
            _backOfficeAnalyticsManager.SendRoundFinish(
                matchId,
                round,
                unit.Id,
                unit.Level,
                _figureCardsManager.Get(unit.Id).CurrentLevel,
                (int)unit.HP,
                (int)unit.TotalPhysicalDamage,
                (int)unit.TotalMagicDamage,
                (int)unit.TotalCriticalDamage,
                unit.Side == 1 ? "Attack" : "Defence",
                fightTime,
                battleType
            );
        }
    }

    protected void SendFightFinishSpheres()
    {
        // The model's index must match the player's place in the match's Players array.
        var player = _matchManager.Match.Players[Model.OwnPlayer.Index];
        _backOfficeAnalyticsManager.SendFightFinishSpheres(
            MatchId,
            _matchManager.Match.Round,
            0,
            GetElements(player),
            GetBattleType()
        );
    }

    /// <summary>
    /// Counts the units on the board and not those in reserve; a null board counts as empty.
    /// </summary>
    protected List<BackOfficeFightElementData> GetElements(MatchPlayer player) =>
        BackOfficeElements.Summarize(
            _elementsManager.GetElements(player.Actors ?? []),
            _matchRecordMap.Info.Strikes,
            player.Strike
        );
}
