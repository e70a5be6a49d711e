/*
 * Shows both boards on location slots 0 and 1, then moves the camera from one slot to the other as
 * progress runs. On arrival the target's board is shown anew on slot 0 and the camera put there,
 * so the layout ends the same whichever way the move went.
 */
namespace Game.CommandProcessors;

/// <summary>Slides the camera from one player's board to another's, which ends up alone on the first location slot.</summary>
public class CameraMoveProcessor : CommandProcessor
{
    protected override void InitCommandData(CommandData data, float startTime, GameManager controller)
    {
        var (from, to) = (data.Info.GetValue<int>(0), data.Info.GetValue<int>(1));
        // Direction 1 goes from slot 0 to slot 1, another value from 1 to 0.
        var startSlot = data.Info.GetValue<int>(2) == 1 ? 0 : 1;
        // Worked out before the boards are hidden and shown anew, because it compares with what
        // was on view until now.
        var isChange = controller.Model.CountShowedPlayers > 0 && to != controller.Model.CurrentPlayer.PlayerId;

        controller.HideAllPlayers();
        if (startSlot == 1)
            CameraHelper.SetWorldPosition(CellHelper.GetLocationPosition(1));
        controller.ShowPlayer(from, startSlot, isFireEvent: false);
        controller.ShowPlayer(to, 1 - startSlot, isChange);

        var (start, end) = (CellHelper.GetLocationPosition(startSlot), CellHelper.GetLocationPosition(1 - startSlot));
        data.Step = factor =>
        {
            if (factor < 1)
                CameraHelper.SetWorldPosition(Vector3.Lerp(start, end, factor));
            else
                Arrive(controller, to);
            controller.UpdatePositions();
        };
    }

    private static void Arrive(GameManager controller, int playerId)
    {
        controller.HideAllPlayers();
        controller.ShowPlayer(playerId, 0, isFireEvent: false);
        CameraHelper.SetWorldPosition(CellHelper.GetLocationPosition(0));
    }
}
