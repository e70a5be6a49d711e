namespace InputSystem;

/// <summary>One touch as a plain record: its phase, which finger it is, where it is and how far it moved.</summary>
public sealed class Touch
{
    public Touch() { }

    public Touch(TouchPhase phase, Vector3 position) => (Phase, Position) = (phase, position);

    public TouchPhase Phase { get; set; }

    public int TouchId { get; set; }

    public Vector3 Position { get; set; }

    public Vector3 DeltaPosition { get; set; }

    public override string ToString() =>
        string.Format(
            System.Globalization.CultureInfo.CurrentCulture,
            "[Touch: Phase={0}, TouchId={1}, Position={2}, DeltaPosition={3}]",
            Phase,
            TouchId,
            Position,
            DeltaPosition
        );
}
