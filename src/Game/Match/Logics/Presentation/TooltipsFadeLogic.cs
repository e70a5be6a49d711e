namespace Game.Logics;

/// <summary>Holds the bars over the units hidden or shown through a phase, and fades them the other way when it ends.</summary>
public class TooltipsFadeLogic(bool isFadeIn) : GameLogic
{
    private readonly bool _isFadeIn = isFadeIn;

    [Inject]
    private GameComponent _gameComponent;

    public override void Initialize() => _gameComponent.ForceSetAlpha(_isFadeIn ? 0 : 1);

    public override void Dispose() => _gameComponent.FadeInTooltips(_isFadeIn);
}
