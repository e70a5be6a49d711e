using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Plays a set of emitters at its node, later ones drawn over earlier ones. It either plays by itself or is stepped from outside
/// with <see cref="Simulate"/>; playing, stopping and stepping include the systems on the nodes below.
/// </summary>
public sealed class ParticleSystem : Component
{
    [ThreadStatic]
    private static Random? _seeds;

    private ParticleStream[] _streams = [];
    private Vector3? _lastPosition;
    private bool _isEmitting;

    public IReadOnlyList<Emitter> Emitters
    {
        get;
        set
        {
            field = value;
            _streams = [.. value.Select(emitter => new ParticleStream(this, emitter))];
        }
    } = [];

    public ReadOnlySpan<ParticleStream> Streams => _streams;

    /// <summary>Starts afresh whenever it is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Rolls a new <see cref="Seed"/> at every start, from <see cref="Seeds"/>.</summary>
    public bool UseAutoRandomSeed { get; set; } = true;

    /// <summary>
    /// Where the systems that roll their own seeds on this thread take them from. A source made from a fixed seed lets two
    /// runs of the same frames show the same particles, which pictures of them are compared by.
    /// </summary>
    public static Random Seeds
    {
        get => _seeds ?? Random.Shared;
        set => _seeds = value;
    }

    public int Seed { get; set; }

    /// <summary>Scales the whole effect: sizes, distances and speeds.</summary>
    public float StartSizeMultiplier { get; set; } = 1;

    /// <summary>Bears the particles on the surface of this mesh, whatever the emitters' shapes.</summary>
    public Mesh? ShapeMesh { get; set; }

    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool Loop => Array.Exists(_streams, stream => stream.Emitter.Loop);

    /// <summary>When the last particle is gone, unless the system loops.</summary>
    public float Duration => _streams.Aggregate(0f, (end, stream) => MathF.Max(end, stream.Emitter.EndTime));

    public int ParticleCount => _streams.Sum(stream => stream.Count);

    internal Matrix4x4 Space => Matrix4x4.CreateScale(StartSizeMultiplier) * Node.LocalToWorld;

    /// <summary>Plays on from where <see cref="Simulate"/> left it, or else from the start.</summary>
    public void Play() => Visit(Node, 0, static (system, _) => system.PlaySelf());

    /// <summary>Stops bearing particles; the living ones fly on unless they are cleared.</summary>
    public void Stop(bool clear = true) => Visit(Node, clear, static (system, clear) => system.StopSelf(clear));

    /// <summary>Advances by some seconds and then stands still.</summary>
    public void Simulate(float seconds, bool restart = false) =>
        Visit(Node, (seconds, restart), static (system, step) => system.SimulateSelf(step.seconds, step.restart));

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlaySelf();
    }

    protected override void OnDisable() => StopSelf(clear: true);

    protected override void OnAfterUpdate()
    {
        if (!IsPlaying)
            return;

        Advance(Time.Delta);
        IsPlaying = !IsOver();
        _isEmitting &= IsPlaying;
    }

    private static void Visit<T>(Node node, T argument, Action<ParticleSystem, T> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
            action(system, argument);
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], argument, action);
    }

    private void PlaySelf()
    {
        if (IsPlaying || !_isEmitting)
            Restart();
        IsPlaying = true;
    }

    private void StopSelf(bool clear)
    {
        if (clear)
        {
            Restart();
            IsPlaying = false;
        }
        _isEmitting = false;
    }

    private void SimulateSelf(float seconds, bool restart)
    {
        if (restart || !_isEmitting)
            Restart();
        IsPlaying = false;
        Advance(MathF.Max(seconds, 0));
    }

    private void Restart()
    {
        if (UseAutoRandomSeed)
            Seed = Seeds.Next();
        for (int i = 0; i < _streams.Length; i++)
            _streams[i].Restart(Seed + 7919 * i);
        (Elapsed, _lastPosition, _isEmitting) = (0, null, true);
    }

    private void Advance(float seconds)
    {
        float from = Elapsed;
        var position = Node.Position;
        var travel = position - (_lastPosition ?? position);
        (Elapsed, _lastPosition) = (from + seconds, position);
        foreach (var stream in _streams)
        {
            if (_isEmitting)
                stream.Emit(from, Elapsed, travel);
            stream.DropDead();
        }
    }

    private bool IsOver()
    {
        foreach (var stream in _streams)
        {
            if (stream.Count > 0 || (_isEmitting && (stream.Emitter.Loop || Elapsed < stream.Emitter.EndTime)))
                return false;
        }
        return true;
    }
}
