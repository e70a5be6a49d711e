namespace Game.CommandProcessors;

/// <summary>The paths along which commands move and turn objects, as functions of their progress.</summary>
internal static class Trajectory
{
    private const float HopHeight = 1;

    public static Action<float> Line(ObjectModel unit, Vector3 end)
    {
        var start = unit.Position;
        return factor => unit.Position = Arc(start, end, height: 0, factor);
    }

    public static Action<float> Hop(ObjectModel unit, Vector3 start, Vector3 end) =>
        factor => unit.Position = Arc(start, end, HopHeight, factor);

    public static Action<float> Turn(ObjectModel unit, float yaw)
    {
        var start = RotationOf(unit).Y;
        return factor => unit.Set(DataType.Rotation, RotationOf(unit) with { Y = LerpAngle(start, yaw, factor) });
    }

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

    private static Vector3 RotationOf(ObjectModel unit) => unit.GetData<Vector3>(DataType.Rotation);
}
