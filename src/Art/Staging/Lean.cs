namespace Art.Staging;

/// <summary>
/// Tips its node away from the board's camera while that looks steeply down, whichever way the parent is turned, so that
/// a model shows its body and not just the top of its head. The lean eases out as the camera drops to the battle view.
/// </summary>
public class Lean : Component
{
    private const float SteepPitch = 70;
    private const float BattlePitch = 45;

    public float Degrees { get; set; }

    protected override void OnEnable() => OnAfterUpdate();

    protected override void OnAfterUpdate()
    {
        if (Node.Parent is not { } parent || Camera.Main is not { } camera || Node.GetInParents<Stage>() is not null)
        {
            Node.Place(new(Vector3.Zero, Quaternion.Identity, Vector3.One));
            return;
        }

        var pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-camera.Node.Forward.Y, -1, 1)));
        Apply(parent, steepness: Maths.Clamp01((pitch - BattlePitch) / (SteepPitch - BattlePitch)));
    }

    /// <summary>Leans by a steepness that runs from 0 in the battle view to 1 in the preparation view.</summary>
    protected virtual void Apply(Node parent, float steepness)
    {
        var across = Vector3.Transform(Vector3.UnitX, Quaternion.Conjugate(parent.Rotation));
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(across, float.DegreesToRadians(Degrees * steepness));
    }
}
