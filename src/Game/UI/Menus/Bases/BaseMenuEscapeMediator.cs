/*
 * Subscribes the closing of the menu to both the back and the escape signal as the last step of
 * showing.
 */
namespace Game.UI;

/// <summary>A menu that the back key closes.</summary>
public abstract class BaseMenuEscapeMediator<T> : BaseMenuMediator<T>
    where T : BaseMenuView
{
    [Inject]
    protected IMenuManager _menuManager;

    [Inject]
    private ExitManager _exitManager;

    protected override void ShowEnd()
    {
        base.ShowEnd();
        _exitManager.BACK_PRESSED.Subscribe(WhileShown, HideMenu);
        _exitManager.ESCAPE_PRESSED.Subscribe(WhileShown, HideMenu);
    }

    /// <summary>
    /// Goes through the menu manager, whereas Close hides only the view.
    /// </summary>
    protected void HideMenu() => _menuManager.Hide(Id);
}
