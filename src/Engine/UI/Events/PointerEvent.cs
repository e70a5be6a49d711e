using System.Numerics;

namespace Engine.UI;

/// <summary>The pointer as handlers see it. Positions are screen pixels, from the lower left.</summary>
/// <param name="Target">The topmost node under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Node? Target);

// Each event goes to the nearest node, from the one that was hit upwards, with an enabled component that handles it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Called on the pressed node wherever the press ends, also when a drag takes it over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>As with a finger, the pointer is only over something while it is down. Every ancestor of the hit node is told.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>Decides where its node, and all below it, can be touched.</summary>
public interface IRaycastFilter
{
    bool AcceptsRaycast(Vector2 screenPosition);
}
