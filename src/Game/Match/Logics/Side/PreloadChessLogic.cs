using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>Has the views of other players' purchases ready. It runs before the replay, which drains their queues.</summary>
public class PreloadChessLogic : GameLogic
{
    [Inject]
    private GamePoolManager _gamePoolManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    public override void Update()
    {
        foreach (var player in Model.PlayersMap.Values)
        {
            if (player == Model.OwnPlayer)
                continue;

            foreach (var action in player.ServerActions)
            {
                if (action is BuyChess { Type: ActionType.Buy } buy)
                    _gamePoolManager.Preload(_fightRecordMap.ActorsMap[ChessRecord.GetID(buy.ID, 1)]);
            }
        }
    }
}
