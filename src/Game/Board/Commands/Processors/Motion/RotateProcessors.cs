namespace Game.CommandProcessors;

/// <summary>Turns an object to a yaw, the shorter way round.</summary>
public class RotateProcessor : TurnProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        TurnTo(data, unit, data.Info.GetValue<float>(1));
}

/// <summary>Turns an object to face a cell.</summary>
public class RotateToProcessor : TurnProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        TurnTo(
            data,
            unit,
            (float)Fight.MathUtil.GetAngle(CellHelper.GetCell(unit.Position), data.Info.GetValue<Point>(1))
        );
}
