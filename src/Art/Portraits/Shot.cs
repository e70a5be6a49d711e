namespace Art.Portraits;

/// <summary>How a still frames its model: seen squarely, without perspective.</summary>
/// <param name="Center">The point of the model in the middle of the picture.</param>
/// <param name="Span">How many units fit across the picture.</param>
/// <param name="Yaw">Degrees that the model is turned from facing the viewer.</param>
/// <param name="Pitch">Degrees that the viewer looks down.</param>
public readonly record struct Shot(Xyz Center, double Span, double Yaw = -16, double Pitch = 8)
{
    /// <summary>From the model's space to the viewer's: x right, y up, z away.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Center.Vector)
        * Matrix4x4.CreateRotationY((float)double.DegreesToRadians(180 + Yaw))
        * Matrix4x4.CreateRotationX((float)double.DegreesToRadians(-Pitch));
}
