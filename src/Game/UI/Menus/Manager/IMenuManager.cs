namespace Game.Managers;

/// <summary>Opens and closes the bubbles and banners that stand over the current screen, several at a time.</summary>
public interface IMenuManager
{
    OneListener<MenuId> SHOW { get; }

    /// <summary>Does nothing while the menu is shown already, whatever the data.</summary>
    void Show(MenuId id, MenuData data);

    void Hide(MenuId id);

    bool IsDisplayed(MenuId id);

    bool IsAnyDisplayed();
}
