namespace Engine.UI;

/// <summary>Clicks when a press begins and ends on it.</summary>
public class Button : Selectable, IClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
