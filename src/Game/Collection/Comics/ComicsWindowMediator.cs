namespace Game.UI.Windows;

/// <summary>
/// A short story between parts of the game, in three slides and a fade-out. A slide moves on after its time or at a touch;
/// the fade-out always lasts its second, and then the window closes by itself. A slide's time is counted in the frames
/// it is seen for, each as long as the engine lets a stall count, so a slow or busy machine does not pass slides unseen.
/// </summary>
public sealed class ComicsWindowMediator : BaseWindowMediator<ComicsWindowView, ComicsWindowData>
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ITimer _timer;

    private readonly SerialLifetime _touchHeard = new();

    private readonly Dictionary<ComicsAnimationType, float> _durations = new()
    {
        [ComicsAnimationType.Slide1] = 5,
        [ComicsAnimationType.Slide2] = 7,
        [ComicsAnimationType.Slide3] = 17,
        [ComicsAnimationType.FadeOut] = 1,
    };

    private readonly Dictionary<int, List<string>> _textKeys = new()
    {
        [1] = ["strip_1_1_01", "strip_1_2_01", "strip_1_3_01"],
        [2] = ["strip_2_1_01", "strip_2_1_02", "strip_2_2_01", "strip_2_2_02", "strip_2_3_01"],
        [3] =
        [
            "strip_3_1_01",
            "strip_3_1_02",
            "strip_3_2_01",
            "strip_3_2_02",
            "strip_3_3_01",
            "strip_3_3_02",
            "strip_3_3_03",
        ],
    };

    private static readonly int[] Comics = [1, 2, 3];

    /// <summary>Seconds of the current step still to be seen.</summary>
    private float _timeLeft;
    private ComicsWindowModel? _model;

    /// <summary>Whether a comic of this number exists.</summary>
    public static bool HasComics(int comicsId) => Comics.Contains(comicsId);

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new ComicsWindowModel
        {
            ComicsId = Data.ComicsId,
            State = 0,
            AnimationType = ComicsAnimationType.Slide1,
        };
        _model.Texts.AddRange(_textKeys.GetValueOrDefault(Data.ComicsId, []).Select(_localizationManager.Get));
        _timeLeft = _durations[ComicsAnimationType.Slide1];
        Target.Bind(_model, UntilHideStarts);
        _inputManager.ON_INPUT_TOUCH.Subscribe(_touchHeard.Current, ApplyNextState);
        _timer.TICK.Subscribe(UntilHideStarts, OnTick);
    }

    public override void HideStart()
    {
        base.HideStart();
        _model = null;
        _touchHeard.End();
    }

    private void OnTick()
    {
        _timeLeft -= MathF.Min(Time.UnscaledDelta, Time.MaxDelta);
        if (_timeLeft <= 0)
            ApplyNextState();
    }

    private void ApplyNextState()
    {
        if (_model is null)
            return;
        if (_model.AnimationType == ComicsAnimationType.FadeOut)
        {
            _model = null;
            Close();
            return;
        }

        _model.State++;
        _model.AnimationType = (ComicsAnimationType)_model.State;
        _model.SetChanged();
        _timeLeft = _durations[_model.AnimationType];
        if (_model.AnimationType == ComicsAnimationType.FadeOut)
            _touchHeard.End();
    }
}
