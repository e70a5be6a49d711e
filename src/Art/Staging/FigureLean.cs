namespace Art.Staging;

/// <summary>
/// A figure's lean, which grows the nearer it stands to the point below the camera. The figure also gives up some size
/// off the board and in battle, where the low camera would let it hide the row behind.
/// </summary>
public sealed class FigureLean : Lean
{
    private const float ReserveZ = -2.4f;
    private const float HeroZ = -6;
    private const float BoardDegrees = 36;
    private const float ReserveDegrees = 42;
    private const float HeroDegrees = 54;
    private const float HeroTurn = 180;

    /// <summary>Keeps the hero's feet clear of the market's cards.</summary>
    private const float HeroStepBack = 0.5f;

    private const float PalletHeight = 0.1f;
    private const float PreparationSize = 0.95f;
    private const float BattleSize = 0.72f;
    private const float OffBoardShare = 0.9f;

    /// <summary>How far a figure is lifted and brought forward for each degree, to keep its heels out of the ground.</summary>
    private static readonly Vector3 LiftPerDegree = new(0, 0.005f, -0.007f);

    protected override void Apply(Node parent, float steepness)
    {
        var z = parent.Position.Z;
        var offBoard = Maths.Clamp01(z / ReserveZ);
        var towardsHero = Maths.Clamp01((z - ReserveZ) / (HeroZ - ReserveZ));
        Degrees = float.Lerp(float.Lerp(BoardDegrees, ReserveDegrees, offBoard), HeroDegrees, towardsHero);
        base.Apply(parent, steepness);

        // The owner's hero stands facing the board. It looks round at the player until the camera drops for the battle.
        if (z < ReserveZ && parent.Forward.Z > 0)
            Node.LocalRotation *= Maths.Euler(0, HeroTurn * steepness, 0);

        var lift = LiftPerDegree * Degrees + Vector3.UnitZ * (HeroStepBack * towardsHero);
        Node.LocalPosition =
            Vector3.Transform(lift * steepness, Quaternion.Conjugate(parent.Rotation))
            + Vector3.UnitY * (PalletHeight * offBoard);
        Node.LocalScale = new(
            float.Lerp(BattleSize, PreparationSize, steepness) * float.Lerp(1, OffBoardShare, offBoard)
        );
    }
}
