namespace Art.Modelling;

/// <summary>
/// A position, size or set of angles as a modeller writes it: <c>(0, 1.3, .2)</c>, or one number for all three.
/// </summary>
public readonly record struct Xyz(Vector3 Vector)
{
    /// <summary>Read as degrees: roll about z, then pitch about x, then yaw about y.</summary>
    public Quaternion AsRotation() =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Vector.Y),
            float.DegreesToRadians(Vector.X),
            float.DegreesToRadians(Vector.Z)
        );

    public static implicit operator Xyz((double X, double Y, double Z) value) =>
        new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz value) => value.Vector;
}
