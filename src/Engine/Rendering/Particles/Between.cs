namespace Engine.Rendering;

/// <summary>A value that each particle draws for itself. Write <c>2</c> for a fixed one and <c>(1, 3)</c> for a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
