namespace Engine.UI;

/// <summary>Clicks when a press begins and ends on it.</summary>
public class Button : Selectable, IClickHandler
{
    /// <summary>Replacing it takes the clicks away from the present listeners until it is put back.</summary>
    public Signal Clicked { get; set; } = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
