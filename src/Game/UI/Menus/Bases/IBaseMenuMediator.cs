namespace Game.UI;

/// <summary>What the menu manager needs of a bubble's mediator to show and hide it.</summary>
public interface IBaseMenuMediator
{
    MenuId Id { get; }

    MenuData? Data { get; }

    void Initialization(MenuId id, MenuData data, UICanvasLayer layer);

    void Show();

    void Hide();
}
