namespace Game.CommandProcessors;

/// <summary>Slides an object to a cell.</summary>
public class MoveProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(
        ObjectModel unit,
        CommandInfo info,
        float startTime,
        GameManager controller
    ) => Trajectory.Line(unit, CellHelper.GetPosition(info.GetValue<Point>(1)));
}

/// <summary>Slides an object to a point between cells.</summary>
public class MoveIntermediateProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(
        ObjectModel unit,
        CommandInfo info,
        float startTime,
        GameManager controller
    ) => Trajectory.Line(unit, CellHelper.GetPosition(info.GetValue<IntermediatePoint>(1)));
}

/// <summary>Keeps an object on another as that moves.</summary>
public class StayOnTargetProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        var target = controller.UnitById(info.PlayerId, info.GetValue<int>(1));
        return _ => unit.Position = target.Position;
    }
}
