namespace Engine.Animation;

/// <summary>
/// Plays one clip of its controller at a time. A state that has just been started spends its first update, however
/// long, on showing its first frame: a long frame, or a caller that forces an update, never swallows a short clip.
/// </summary>
public sealed class Animator : Component
{
    private const float FlagFadeSeconds = 0.15f;

    private readonly Pose _pose = new();
    private AnimatorController _controller = new();
    private float _time;
    private int _nextEvent;
    private bool _ended;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _justStarted;

    // Counts state changes, so that an update notices when one of its events has started another state.
    private int _run;

    public AnimatorController Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Rebind();
        }
    }

    public Clip? Current { get; private set; }

    /// <summary>False once a clip that does not loop has reached its end, whose pose then stays.</summary>
    public bool IsPlaying { get; private set; }

    public float NormalizedTime => Current is { Length: > 0 } clip ? _time / clip.Length : 1;

    public float Speed { get; set; } = 1;

    public bool HasClip(string name) => _controller.Find(name) is not null;

    /// <summary>The clip's length in seconds, or 0 when there is no such clip.</summary>
    public float LengthOf(string name) => _controller.Find(name)?.Length ?? 0;

    /// <summary>Starts a state, or seeks in it, and shows its pose at once. An unknown name is ignored.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (_controller.Find(state) is { } clip)
            Enter(clip, normalizedTime, 0);
    }

    public void CrossFade(string state, float seconds)
    {
        if (_controller.Find(state) is { } clip)
            Enter(clip, 0, seconds);
    }

    /// <summary>A trigger starts the state of the same name.</summary>
    public void SetTrigger(string name) => Play(name);

    /// <summary>A flag holds the state of the same name while it is set, and then falls back to the default state.</summary>
    public void SetBool(string name, bool value)
    {
        if (value == (Current?.Name == name))
            return;

        if (value)
            CrossFade(name, FlagFadeSeconds);
        else
            Enter(_controller.Find(_controller.DefaultState), 0, FlagFadeSeconds);
    }

    /// <summary>Gives everything that was animated its resting value back and starts over with the default state.</summary>
    public void Rebind()
    {
        Enter(null, 0, 0);
        if (IsActiveAndEnabled && _controller.DefaultState is { } state)
            Play(state);
    }

    /// <summary>Freezes the present pose; no further events fire.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _run++;
    }

    public void Update(float deltaTime)
    {
        if (!IsPlaying)
            return;

        float step = _justStarted ? 0 : deltaTime * Speed;
        _justStarted = false;
        _time += step;
        _fadeElapsed += step;

        bool wasFading = _fadeElapsed - step < _fadeSeconds;
        if (Current is { } clip && !_ended)
            Advance(clip);
        else if (wasFading)
            ShowPose();
        else
            IsPlaying = false;
    }

    protected override void OnEnable()
    {
        if (!_justStarted && _controller.DefaultState is { } state)
            Play(state);
    }

    protected override void OnUpdate() => Update(Time.Delta);

    private void Enter(Clip? clip, float normalizedTime, float fadeSeconds)
    {
        _run++;
        Current = clip;
        IsPlaying = _justStarted = clip is not null || fadeSeconds > 0;
        _time = normalizedTime * (clip?.Length ?? 0);
        _nextEvent = clip?.EventsBefore(_time) ?? 0;
        _fadeSeconds = fadeSeconds;
        _fadeElapsed = 0;
        _ended = false;
        _pose.Enter(clip);
        ShowPose();
    }

    private void Advance(Clip clip)
    {
        bool loops = clip is { IsLooping: true, Length: > 0 };
        float reached = _time;
        bool ended = reached >= clip.Length;
        if (ended)
            _time = loops ? reached % clip.Length : clip.Length;

        ShowPose();
        int run = _run;
        while (run == _run && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= reached)
            clip.Events[_nextEvent++].Action();

        if (ended && run == _run)
            End(clip, loops);
    }

    private void End(Clip clip, bool loops)
    {
        int run = _run;
        _nextEvent = 0;
        _ended = !loops;
        IsPlaying = loops || _fadeElapsed < _fadeSeconds;
        clip.Ended?.Invoke();
        if (run == _run && clip.Next is { } next)
            Play(next);
    }

    private void ShowPose() => _pose.Apply(_time, _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1);
}
