namespace Game.CommandProcessors;

/// <summary>Makes an object hop from where it is to a cell.</summary>
public class JumpProcessor : PathProcessor
{
    private const int kGunnerBombRecordId = 1046;

    private static readonly Vector2 kGunnerBombOffset = new(0.14f, 1.32f);

    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        var start = unit.RecordId == kGunnerBombRecordId ? Trajectory.Muzzle(unit, kGunnerBombOffset) : unit.Position;
        Follow(data, start, CellHelper.GetPosition(data.Info.GetValue<Point>(1)), Trajectory.HopHeight);
    }
}

/// <summary>Makes an object hop from one cell to another, wherever it was.</summary>
public class JumpFromToProcessor : PathProcessor
{
    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller) =>
        Follow(
            data,
            CellHelper.GetPosition(data.Info.GetValue<Point>(1)),
            CellHelper.GetPosition(data.Info.GetValue<Point>(2)),
            Trajectory.HopHeight
        );
}
