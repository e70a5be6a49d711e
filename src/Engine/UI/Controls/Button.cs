namespace Engine.UI;

/// <summary>Clicks when a press begins and ends on it.</summary>
public class Button : Selectable, IClickHandler
{
    /// <summary>
    /// The click event. It can be swapped for a fresh one for a while, so that a click reaches only its listeners, and
    /// then given back.
    /// </summary>
    public Signal Clicked { get; set; } = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
