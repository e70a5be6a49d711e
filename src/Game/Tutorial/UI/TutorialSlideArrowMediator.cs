namespace Game.Tutorial;

/// <summary>
/// Drives a pointing hand: a looping gesture that taps in place or slides from one point to another. It fades in, presses
/// with a sound, slides, lifts and fades out, and starts over; while the player touches the screen it waits out of sight.
/// </summary>
public sealed class TutorialSlideArrowMediator : TutorialMediator<TutorialSlideArrowView>
{
    // The hand is made ahead of the hint that shows it, and with it what its gesture hears.
    public TutorialSlideArrowMediator()
        : base(true) => _onTick = TickHandler;

    private readonly Action _onTick;

    /// <summary>What sounds as the hand presses.</summary>
    internal const string FingerSound = "tutorial_finger";
    private const float SpotPressedScale = 0.4f;
    private const float SpotTime = 0.1f;

    [Inject]
    private ITimer _timer;

    [Inject]
    private IAudioManager _audioManager;

    private Vector3 _from;
    private Vector3 _to;
    private Sequence? _sequence;
    private bool _valid = true;
    private float _handSpeed = SpeedOnScreen;

    /// <summary>The speed of a hand made now: in world units a second, for the screen's width.</summary>
    internal static float SpeedOnScreen => Screen.Width / 1920f * 10;
    private readonly OneListener _onCompleteMove = new();
    private readonly OneListener _onUpdateMove = new();
    private readonly OneListener _onStartMove = new();
    private bool _active = true;
    private readonly SerialLifetime _gesturing = new SerialLifetime().Ready();

    public OneListener ON_COMPLETE_MOVE => _onCompleteMove;

    public OneListener ON_UPDATE_MOVE => _onUpdateMove;

    public OneListener ON_START_MOVE => _onStartMove;

    /// <summary>World units a second.</summary>
    public float HandSpeed => _handSpeed;

    /// <summary>The side that the hand comes from; one without data leaves it as it is.</summary>
    public TutorialSlideArrowDirectionType ArrowDirection
    {
        set
        {
            if (Target.IsAlive())
                Target.ArrowDirection = value;
        }
    }

    /// <summary>Shows or hides the running gesture. Shown again, it plays on, or starts afresh when it was changed meanwhile.</summary>
    public bool SetActive
    {
        set
        {
            if (value == _active)
                return;

            _active = value;
            if (Target.IsAlive())
                Target.Node.SetActive(value);
            if (_sequence is null)
                return;

            if (!value)
            {
                _sequence.Rewind();
                HideSpot();
            }
            else if (_valid)
                _sequence.Resume();
            else
                Transition(_from, _to);
        }
    }

    /// <summary>
    /// Starts the looping gesture from one world position to another, which keeps the start's depth; the same point
    /// twice taps in place. While the hand is hidden by a touch it only keeps the points.
    /// </summary>
    public void Transition(Vector3 from, Vector3 to)
    {
        _from = from;
        _to = to with { Z = from.Z };
        _valid = false;
        if (!_active || !Target.IsAlive())
            return;

        Stop();
        var view = Target;
        view.Gesture = (_from, _to);
        view.KeepOnScreen();
        _timer.TICK.Subscribe(_gesturing.Current, _onTick);
        view.Node.SetActive(true);
        view.SetActive(true);
        view.Alpha = 1;
        view.Node.Position = _from;
        _sequence = BuildSequence(view);
        _valid = true;
    }

    /// <summary>Ends the gesture where it stands and hides the hand picture; the view itself stays active.</summary>
    public void Stop()
    {
        if (_sequence is null)
            return;

        if (Target.IsAlive())
        {
            Target.SetActive(false);
            HideSpot();
            Target.Node.SetActive(true);
            Target.Gesture = null;
        }

        _gesturing.End();
        _active = true;
        Tweens.Kill(this);
        _sequence = null;
        if (Target.IsAlive() && Target.Driver == this)
            Target.Driver = null;
    }

    public void SetSpotWithTrailActive(bool value)
    {
        if (!Target.IsAlive())
            return;

        Target.Spot.SetActive(value);
        Target.ArrowTrail.SetActive(value);
    }

    /// <summary>
    /// One round: 1.45 s and the time that the slide takes at the hand's speed. The spot's press and lift play inside it,
    /// in the pauses that follow them, so that a round that starts over makes nothing new. The round is kept on the view
    /// and played again from its start by the next mediator whose slide takes as long: its steps hold only the view,
    /// and start each round from the same values.
    /// </summary>
    private Sequence BuildSequence(TutorialSlideArrowView view)
    {
        float moveTime = Vector2.Distance(_from.XY(), _to.XY()) / _handSpeed;
        view.Driver = this;
        view.Alpha = 0;
        view.SpriteIndex = 0;
        if (view.Round is ({ } kept, var keptTime) && keptTime == moveTime && Tweens.Restart(kept))
        {
            kept.SetOwner(this);
            return kept;
        }

        var sequence = Tweens.Sequence();
        sequence.SetOwner(this).SetLoops(-1);
        sequence.AppendCallback(() => view.SpriteIndex = 0);
        sequence.Append(Tweens.To(() => view.Alpha, alpha => view.Alpha = alpha, 1, 0.5f));
        sequence.AppendCallback(() => view.SpriteIndex = 1);
        sequence.AppendCallback(() => view.Driver?.PlayFingerSound());
        float pressed = sequence.Duration;
        sequence.AppendInterval(0.4f);
        sequence.Insert(pressed, Tweens.After(0, () => view.Driver?.SetSpotWithTrailActive(true)));
        sequence.Insert(pressed, Tweens.Scale(view.Spot, new Vector3(SpotPressedScale, SpotPressedScale, 1), SpotTime));
        sequence.AppendCallback(() => view.Driver?._onStartMove.Invoke());
        sequence.Append(Move(view, moveTime));
        sequence.AppendCallback(() => view.SpriteIndex = 0);
        float lifted = sequence.Duration;
        sequence.AppendInterval(0.15f);
        sequence.Insert(lifted, Tweens.Scale(view.Spot, new Vector3(0, 0, 1), SpotTime));
        sequence.Insert(lifted + SpotTime, Tweens.After(0, () => view.Driver?.SetSpotWithTrailActive(false)));
        sequence.Append(Tweens.To(() => view.Alpha, alpha => view.Alpha = alpha, 0, 0.2f));
        sequence.AppendInterval(0.2f);
        view.Round = (sequence, moveTime);
        return sequence;
    }

    private void PlayFingerSound() => _audioManager.Play(FingerSound, AudioClipChannel.Sound, 1, false, -1);

    /// <summary>The slide between the ends of the view's gesture, measured on the screen's plane only.</summary>
    private static Tween Move(TutorialSlideArrowView view, float time) =>
        Tweens
            .Value(
                0,
                1,
                time,
                share =>
                {
                    if (view.Gesture is var (from, to))
                        view.Node.Position = Vector3.Lerp(from, to, share);
                    view.Driver?._onUpdateMove.Invoke();
                }
            )
            .OnComplete(() => view.Driver?._onCompleteMove.Invoke());

    private void HideSpot()
    {
        if (!Target.IsAlive())
            return;

        Target.Spot.SetActive(false);
        Target.Spot.LocalScale = new Vector3(0, 0, 1);
    }

    /// <summary>The hand gives way while the player touches the screen, and starts its round over afterwards.</summary>
    private void TickHandler()
    {
        bool touching = Input.IsPointerHeld || Input.PointerWentDown || Input.PointerWentUp;
        SetActive = !touching && Input.TouchCount == 0;
        // The screen may have changed its size since the gesture began.
        if (Target.IsAlive())
            Target.KeepOnScreen();
    }
}
