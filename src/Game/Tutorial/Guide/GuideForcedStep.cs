namespace Game.Tutorial;

/// <summary>A hint inside a campaign match, which may put a guide variant in place of a match logic while it runs.</summary>
public class GuideForcedStep : GuideStep
{
    [Inject]
    protected GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private AppStateManager _appStateManager;

    /// <summary>The guide logics that this step put in place and has not yet removed.</summary>
    private readonly HashSet<Type> _appliedGuideLogics = [];

    /// <summary>
    /// Puts a new <typeparamref name="TGuide"/> in place of the first <typeparamref name="TLogic"/>, in the same states,
    /// and starts it. The replaced logic keeps its entry in the states' map, which is how it is found again.
    /// </summary>
    protected void SwitchLogic<TLogic, TGuide>()
        where TLogic : GameLogic
        where TGuide : TLogic, new()
    {
        if (LogicSwitch.Put<TLogic, TGuide>(_gameLogicConfiguration, _inject) is not (var replaced, var guide))
            return;

        replaced.Initialized = false;
        replaced.Dispose();
        guide.Initialized = true;
        guide.Initialize();
        _appliedGuideLogics.Add(typeof(TGuide));
    }

    /// <summary>
    /// Puts the <typeparamref name="TLogic"/> that was replaced back at its place, at most once per switch. After the
    /// match it only goes back into the list: the next match starts it.
    /// </summary>
    protected void RestoreSwitchLogic<TGuide, TLogic>()
        where TGuide : TLogic
        where TLogic : GameLogic
    {
        if (
            !_appliedGuideLogics.Remove(typeof(TGuide))
            || LogicSwitch.Restore<TLogic, TGuide>(_gameLogicConfiguration) is not (var guide, var replaced)
            || _appStateManager.Current != AppState.Game
        )
            return;

        if (guide.Initialized)
        {
            guide.Initialized = false;
            guide.Dispose();
        }

        if (replaced is { Initialized: false })
        {
            replaced.Initialized = true;
            replaced.Initialize();
        }
    }
}
