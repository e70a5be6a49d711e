namespace Game.UI;

public interface IBaseMenuMediator
{
    MenuId Id { get; }

    MenuData? Data { get; }

    void Initialization(MenuId id, MenuData data, UICanvasLayer layer);

    void Show();

    void Hide();
}
