namespace Game.Tutorial;

/// <summary>Hides or shows the battle tab's fortune, quest and sale panels during the lobby steps.</summary>
public sealed class TutorialDisableHudAction(bool isDisable) : TutorialAction
{
    [Inject]
    private AppStateManager _appStateManager;

    private readonly bool _isDisable = isDisable;

    public override bool Do() => throw new NotImplementedException();
}
