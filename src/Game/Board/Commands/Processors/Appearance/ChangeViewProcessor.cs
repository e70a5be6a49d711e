namespace Game.CommandProcessors;

/// <summary>Shows a unit with another model for the command's duration.</summary>
public class ChangeViewProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        // Rare enough to keep its closure.
        int playerId = data.Info.PlayerId;
        controller.TryToChangeView(playerId, unit, data.Info.GetValue<string>(1));
        data.Step = factor =>
        {
            if (factor >= 1)
                controller.TryToChangeView(playerId, unit, unit.Record.PrefabName);
        };
    }
}
