using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Art.Staging;

/// <summary>
/// Tips its node away from the board's camera while that looks steeply down, so that a model shows its body and not just
/// the top of its head. The lean eases out as the camera drops to the battle view, and whichever way the parent is turned.
/// </summary>
public sealed class Lean : Component
{
    private const float SteepPitch = 70;
    private const float BattlePitch = 45;

    /// <summary>How far a figure is lifted and brought forward for each degree, to keep its heels out of the ground.</summary>
    private static readonly Vector3 LiftPerDegree = new(0, 0.006f, -0.007f);

    /// <summary>A fixed lean, for scenery. A figure has none and leans by where it stands.</summary>
    public float? Degrees { get; init; }

    /// <summary>36 degrees on the board, 42 on the reserve row and 54 on the hero's islet, right below the camera.</summary>
    public static float FigureDegreesAt(float z) => Math.Clamp(36 - z * (z < -2.4f ? 3 : 2.5f), 36, 54);

    protected override void OnEnable() => OnAfterUpdate();

    protected override void OnAfterUpdate()
    {
        if (Node.Parent is not { } parent)
        {
            return;
        }

        var degrees = Steepness() * (Degrees ?? FigureDegreesAt(parent.Position.Z));
        var toLocal = Quaternion.Conjugate(parent.Rotation);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Transform(Vector3.UnitX, toLocal), float.DegreesToRadians(degrees));
        Node.LocalPosition = Degrees is null ? Vector3.Transform(LiftPerDegree * degrees, toLocal) : Vector3.Zero;
    }

    private float Steepness()
    {
        if (Camera.Main is not { } camera || Node.GetInParents<Stage>() is not null)
        {
            return 0;
        }

        var pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-camera.Node.Forward.Y, -1, 1)));
        return Maths.Clamp01((pitch - BattlePitch) / (SteepPitch - BattlePitch));
    }
}
