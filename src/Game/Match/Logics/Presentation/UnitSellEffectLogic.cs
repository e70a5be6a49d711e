/*
 * Brings sales from two sources to one effect: a SellUnit animation of the HUD stands for the own
 * player's sale, and a RemoveChess action from the server for another player's. Both handlers end
 * in AddSellUnitCommand, which plays a UnitSellEffect on the seller's board.
 */
using Protocol.Packets.Match.Actions;

namespace Game.Logics;

/// <summary>Shows a sale on the board: the own at once, the other players' when the server echoes them.</summary>
public class UnitSellEffectLogic : GameLogic
{
    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    public override void Initialize()
    {
        GameManager.SERVER_ACTIONS_RECEIVED.Subscribe(WhileRunning, GameManagerOnServerActionsReceived);
        _gameUIManager.GameHudAnimated.Subscribe(WhileRunning, OnHudAnimated);
    }

    public override void Dispose() { }

    private void OnHudAnimated(HudAnimation animation)
    {
        if (animation.Type == GameHudTopAnimationType.SellUnit)
            AddSellUnitCommand(Model.OwnPlayer, animation.Position);
    }

    private void GameManagerOnServerActionsReceived(ActionsInfo info)
    {
        // The own sale was already shown from the HUD animation, so playing its echo would show
        // the effect twice.
        if (info.PlayerId == Model.OwnPlayer.PlayerId)
            return;

        // A removal of another type, such as RemoveForMerge, is passed over.
        foreach (var sale in info.Actions.OfType<RemoveChess>().Where(removal => removal.Type == ActionType.Remove))
            AddSellUnitCommand(Model.PlayersMap[info.PlayerId], CellHelper.GetPosition(sale.Position));
    }

    private void AddSellUnitCommand(GamePlayerModel player, Vector3 position) =>
        _gameLogicConfiguration.Play(
            GetType(),
            player,
            new FightAction(FightActionType.UnitSellEffect, 0, CellHelper.GetIntermediatePoint(position))
        );
}
