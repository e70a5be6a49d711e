namespace Game.CommandProcessors;

/// <summary>The paths along which commands move and turn objects, as functions of their progress.</summary>
internal static class Trajectory
{
    public const float HopHeight = 1;

    /// <summary>Ends exactly on its end: a unit counts as standing on a reserve slot only at the row's very depth.</summary>
    public static Vector3 Arc(Vector3 start, Vector3 end, float height, float factor) =>
        factor >= 1 ? end : start + (end - start) * factor + Vector3.UnitY * (height * MathF.Sin(factor * MathF.PI));

    public static float LerpAngle(float from, float to, float factor) => from + Maths.DeltaAngle(from, to) * factor;

    /// <summary>A point beside an object, the offset being sideways and forwards as the object faces.</summary>
    public static Vector3 Muzzle(ObjectModel unit, Vector2 offset)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-RotationOf(unit).Y));
        return unit.Position + new Vector3(offset.X * cos - offset.Y * sin, 0, offset.X * sin + offset.Y * cos);
    }

    public static Vector3 RotationOf(ObjectModel unit) => unit.GetData<Vector3>(DataType.Rotation);
}

/// <summary>The base of the commands that carry their unit from the data's start to its end, over an arc of its height.</summary>
public abstract class PathProcessor : ObjectCommandProcessor
{
    protected static void Follow(CommandData data, Vector3 start, Vector3 end, float height) =>
        (data.Start, data.End, data.Height) = (start, end, height);

    protected sealed override void ProcessCommandData(float factor, CommandData data) =>
        data.Unit?.Position = Trajectory.Arc(data.Start, data.End, data.Height, factor);
}

/// <summary>The base of the commands that turn their unit to a yaw, the shorter way round.</summary>
public abstract class TurnProcessor : ObjectCommandProcessor
{
    protected static void TurnTo(CommandData data, ObjectModel unit, float yaw) =>
        (data.Start, data.End) = (new Vector3(Trajectory.RotationOf(unit).Y, 0, 0), new Vector3(yaw, 0, 0));

    protected sealed override void ProcessCommandData(float factor, CommandData data)
    {
        if (data.Unit is not { } unit)
            return;
        var yaw = Trajectory.LerpAngle(data.Start.X, data.End.X, factor);
        unit.Set(DataType.Rotation, Trajectory.RotationOf(unit) with { Y = yaw });
    }
}
