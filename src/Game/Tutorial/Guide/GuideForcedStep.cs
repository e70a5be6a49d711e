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

    /// <summary>Puts a new <typeparamref name="TGuide"/> in place of the first <typeparamref name="TLogic"/>, and starts it.</summary>
    protected void SwitchLogic<TLogic, TGuide>()
        where TLogic : GameLogic
        where TGuide : TLogic, new() => throw new NotImplementedException();

    /// <summary>Puts the <typeparamref name="TLogic"/> that was replaced back, at most once per switch.</summary>
    protected void RestoreSwitchLogic<TGuide, TLogic>()
        where TGuide : TLogic
        where TLogic : GameLogic => throw new NotImplementedException();
}
