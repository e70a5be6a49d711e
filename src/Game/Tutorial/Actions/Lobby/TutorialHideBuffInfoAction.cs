namespace Game.Tutorial;

/// <summary>Hides the buff information.</summary>
public sealed class TutorialHideBuffInfoAction : TutorialAction
{
    [Inject]
    private IMenuManager _menuManager;

    public override bool Do() => throw new NotImplementedException();
}
