namespace Game.CommandProcessors;

/// <summary>Shows a unit with another model for the command's duration.</summary>
public class ChangeViewProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        controller.TryToChangeView(info.PlayerId, unit, info.GetValue<string>(1));
        return factor =>
        {
            if (factor >= 1)
                controller.TryToChangeView(info.PlayerId, unit, unit.Record.PrefabName);
        };
    }
}
