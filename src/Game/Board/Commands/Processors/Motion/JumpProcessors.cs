namespace Game.CommandProcessors;

/// <summary>Makes an object hop from where it is to a cell.</summary>
public class JumpProcessor : ObjectCommandProcessor
{
    private const int kGunnerBombRecordId = 1046;

    private static readonly Vector2 kGunnerBombOffset = new(0.14f, 1.32f);

    protected override Action<float>? Begin(ObjectModel unit, CommandInfo info, float startTime, GameManager controller)
    {
        var start = unit.RecordId == kGunnerBombRecordId ? Trajectory.Muzzle(unit, kGunnerBombOffset) : unit.Position;
        return Trajectory.Hop(unit, start, CellHelper.GetPosition(info.GetValue<Point>(1)));
    }
}

/// <summary>Makes an object hop from one cell to another, wherever it was.</summary>
public class JumpFromToProcessor : ObjectCommandProcessor
{
    protected override Action<float>? Begin(
        ObjectModel unit,
        CommandInfo info,
        float startTime,
        GameManager controller
    ) =>
        Trajectory.Hop(
            unit,
            CellHelper.GetPosition(info.GetValue<Point>(1)),
            CellHelper.GetPosition(info.GetValue<Point>(2))
        );
}
