namespace Game.Tutorial;

/// <summary>Hides the bubble of a buff's information.</summary>
public sealed class TutorialHideBuffInfoAction : TutorialAction
{
    [Inject]
    private IMenuManager _menuManager;

    public override bool Do()
    {
        _menuManager.Hide(MenuId.BuffInfoMenu);
        return true;
    }
}
