namespace Game.CommandProcessors;

/// <summary>Turns an object to a yaw, the shorter way round.</summary>
public class RotateProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(
        ObjectModel unit,
        CommandInfo info,
        float startTime,
        GameManager controller
    ) => Trajectory.Turn(unit, info.GetValue<float>(1));
}

/// <summary>Turns an object to face a cell.</summary>
public class RotateToProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(
        ObjectModel unit,
        CommandInfo info,
        float startTime,
        GameManager controller
    ) =>
        Trajectory.Turn(
            unit,
            (float)Fight.MathUtil.GetAngle(CellHelper.GetCell(unit.Position), info.GetValue<Point>(1))
        );
}
