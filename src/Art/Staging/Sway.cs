namespace Art.Staging;

/// <summary>
/// Swings its node about its resting place for ever: a bobbing island, a drifting cloud, a pulsing marker. It keeps time by
/// the clock, so all that share a period and a phase move as one.
/// </summary>
public sealed class Sway : Component
{
    private Vector3 _restPosition;
    private Vector3 _restScale;
    private Quaternion _restRotation;

    public float Period { get; init; } = 4;

    /// <summary>In periods.</summary>
    public float Phase { get; init; }

    public Xyz Travel { get; init; }

    public Xyz Swell { get; init; }

    /// <summary>A steady turn, in degrees a second.</summary>
    public Xyz Spin { get; init; }

    protected override void OnCreate() =>
        (_restPosition, _restScale, _restRotation) = (Node.LocalPosition, Node.LocalScale, Node.LocalRotation);

    protected override void OnUpdate()
    {
        var wave = float.SinPi(2 * (Time.Now / Period + Phase));
        Node.LocalPosition = _restPosition + Travel.Vector * wave;
        Node.LocalScale = _restScale * (Vector3.One + Swell.Vector * wave);
        Node.LocalRotation = _restRotation * new Xyz(Spin.Vector * Time.Now).AsRotation();
    }
}
