namespace Game.Tutorial;

/// <summary>Makes the buff icons of the market cards of some elements glow, until a blocker click or 15 s.</summary>
public sealed class TutorialBuffEffectsAction(ElementType[] types) : TutorialAction
{
    public const float kSkipTime = 15;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private ITimer _timer;

    private float _time;
    private readonly ElementType[] _types = types;
    private readonly List<UIEffectComponent> _effects = [];

    public override bool Do() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();
}
