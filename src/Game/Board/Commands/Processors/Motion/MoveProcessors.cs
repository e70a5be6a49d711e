/*
 * Slides start from the object's position when the command begins and leave the stepping to
 * PathProcessor. Following keeps the other object itself, not its position, so a step finds it
 * wherever it is by then.
 */
namespace Game.CommandProcessors;

/// <summary>Slides an object to a cell.</summary>
public class MoveProcessor : PathProcessor
{
    /// <summary>
    /// Height 0 removes the arc's rise: from x 2 to x 6, factor 0.5 gives x 4 on a straight line.
    /// </summary>
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        Follow(data, unit.Position, CellHelper.GetPosition(data.Info.GetValue<Point>(1)), height: 0);
}

/// <summary>Slides an object to a point between cells.</summary>
public class MoveIntermediateProcessor : PathProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        Follow(data, unit.Position, CellHelper.GetPosition(data.Info.GetValue<IntermediatePoint>(1)), height: 0);
}

/// <summary>Keeps an object on another as that moves.</summary>
public class StayOnTargetProcessor : ObjectCommandProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        data.Target = controller.UnitById(data.Info.PlayerId, data.Info.GetValue<int>(1));

    /// <summary>
    /// Progress is ignored: the position is copied whole, with no easing towards the target.
    /// </summary>
    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (data is { Unit: { } unit, Target: { } target })
            unit.Position = target.Position;
    }
}
