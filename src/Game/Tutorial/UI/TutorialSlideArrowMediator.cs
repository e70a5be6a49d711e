namespace Game.Tutorial;

/// <summary>Drives a pointing hand: a looping gesture that taps in place or slides from one point to another.</summary>
public sealed class TutorialSlideArrowMediator() : TutorialMediator<TutorialSlideArrowView>(true)
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private IAudioManager _audioManager;

    private Vector3 _from;
    private Vector3 _to;
    private Sequence? _sequence;
    private bool _valid = true;
    private float _handSpeed = Screen.Width / 1920f * 10;
    private readonly OneListener _onCompleteMove = new();
    private readonly OneListener _onUpdateMove = new();
    private readonly OneListener _onStartMove = new();
    private bool _active = true;

    public OneListener ON_COMPLETE_MOVE => _onCompleteMove;

    public OneListener ON_UPDATE_MOVE => _onUpdateMove;

    public OneListener ON_START_MOVE => _onStartMove;

    /// <summary>World units a second.</summary>
    public float HandSpeed => _handSpeed;

    public TutorialSlideArrowDirectionType ArrowDirection
    {
        set => throw new NotImplementedException();
    }

    /// <summary>Shows or hides the running gesture.</summary>
    public bool SetActive
    {
        set => throw new NotImplementedException();
    }

    /// <summary>Starts the looping gesture from one world position to another; the same point twice taps in place.</summary>
    public void Transition(Vector3 from, Vector3 to) => throw new NotImplementedException();

    public void Stop() => throw new NotImplementedException();

    public void SetSpotWithTrailActive(bool value) => throw new NotImplementedException();
}
