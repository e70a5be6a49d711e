namespace Game.UI;

/// <summary>What the windows manager needs of a window's mediator to open it: its id, and the opener's data and layer.</summary>
public interface IBaseWindowMediator
{
    WindowId Id { get; }

    void Initialization(WindowId id, WindowData? data, UICanvasLayer layer, bool backButtonVisible);
}
