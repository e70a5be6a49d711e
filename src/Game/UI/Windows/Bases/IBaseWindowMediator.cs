namespace Game.UI;

public interface IBaseWindowMediator
{
    WindowId Id { get; }

    void Initialization(WindowId id, WindowData? data, UICanvasLayer layer, bool backButtonVisible);
}
