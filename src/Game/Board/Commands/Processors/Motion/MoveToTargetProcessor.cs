/*
 * Fixes the starting point, arc height and target when the command begins, then draws the arc anew
 * at each step to where the target is by then. The start stays put even if the shooter moves or
 * turns afterwards.
 */
namespace Game.CommandProcessors;

/// <summary>Flies a missile from its shooter's weapon in an arc that homes in on the target.</summary>
public class MoveToTargetProcessor : ObjectCommandProcessor
{
    private const int kAgrokRecordId = 3;
    private const int kElliaRecordId = 4;
    private const int kShamanRecordId = 14;
    private const int kGunnerRecordId = 21;
    private const int kPriestessRecordId = 27;

    /// <summary>
    /// Sideways, then forwards: with the shooter at yaw 0, this one starts the missile at x +0.3
    /// and z +1 from it.
    /// </summary>
    private static readonly Vector2 kAgrokMissileOffset = new(0.3f, 1);
    private static readonly Vector2 kElliaMissileOffset = new(0.3f, 1);
    private static readonly Vector2 kShamanMissileOffset = new(0, 1.2f);
    private static readonly Vector2 kGunnerMissileOffset = new(0.6f, 0.4f);
    private static readonly Vector2 kPriestessMissileOffset = new(0, 1.4f);

    protected override void Begin(CommandData data, ObjectModel unit, float startTime, GameManager controller)
    {
        var info = data.Info;
        var shooter = controller.FindUnit(info.PlayerId, info.GetValue<int>(1));
        var target = controller.FindUnit(info.PlayerId, info.GetValue<int>(2));
        // Returning here sets no target, and a step without a target does nothing.
        if (shooter is null || target is null)
            return;

        data.Start = Trajectory.Muzzle(shooter, MissileOffset(shooter.RecordId));
        data.Height = info.GetValue<float>(3);
        data.Target = target;
    }

    protected override void ProcessCommandData(float factor, CommandData data)
    {
        if (data is not { Unit: { } unit, Target: { } target })
            return;

        // Must come before the rotation, whose yaw is measured from the new position. With height
        // 2, factor 0.5 puts the missile 2 above the middle of the line; pitch is then 0 and roll
        // 90.
        unit.Position = Trajectory.Arc(data.Start, target.Position, data.Height, factor);

        // On arrival there is no direction left to face.
        if (factor < 1)
            unit.Set(
                DataType.Rotation,
                new Vector3(90 * factor - 45, CellHelper.LookAt(unit.Position, target.Position), 180 * factor)
            );
    }

    /// <summary>
    /// Shooters not listed get a zero offset, so their missiles start at their own position.
    /// </summary>
    private static Vector2 MissileOffset(int figureId) =>
        figureId switch
        {
            kAgrokRecordId => kAgrokMissileOffset,
            kElliaRecordId => kElliaMissileOffset,
            kShamanRecordId => kShamanMissileOffset,
            kGunnerRecordId => kGunnerMissileOffset,
            kPriestessRecordId => kPriestessMissileOffset,
            _ => Vector2.Zero,
        };
}
