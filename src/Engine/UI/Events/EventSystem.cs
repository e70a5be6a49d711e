/*
 * Each Update reads the pointer from Input, finds the topmost node under it and sends wheel and
 * hover calls, then handles one of a press, a release or a drag. Press chooses the nodes that the
 * later steps act on and keeps them in static fields, which Drag may change and Release clears.
 * Handlers are reached in two steps: Nearest climbs from the hit node to one with an enabled
 * handler, and Send calls the handlers on that node.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Turns the pointer into presses, clicks and drags. A drag that begins on a button goes to the list around it.</summary>
public static class EventSystem
{
    /// <summary>In canvas pixels.</summary>
    private const float DragThreshold = 14;

    private static readonly List<Node> Hits = [];
    /// <summary>
    /// Nodes that were sent OnPointerEnter and not yet OnPointerExit.
    /// </summary>
    private static readonly List<Node> Hovered = [];
    private static Node? _pressed;
    /// <summary>
    /// Cleared once a drag begins, so that letting go afterwards makes no click.
    /// </summary>
    private static Node? _clickable;
    private static Node? _draggable;
    private static Vector2 _pressPosition;

    /// <summary>While false no control reacts, and a press under way ends without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The control that was pressed last, until something else is pressed.</summary>
    public static Node? Selected { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>The nodes under a screen position, the topmost first.</summary>
    public static List<Node> Raycast(Vector2 screenPosition)
    {
        List<Node> hits = [];
        Raycaster.Cast(screenPosition, hits);
        return hits;
    }

    public static Node? TopHit(Vector2 screenPosition)
    {
        Raycaster.Cast(screenPosition, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>
    /// Selected changes before either handler runs, so both see the new selection. Null only
    /// deselects.
    /// </summary>
    public static void Select(Node? node)
    {
        if (node == Selected)
            return;
        var former = Selected;
        Selected = node;
        Send<ISelectHandler, int>(former, 0, static (handler, _) => handler.OnDeselect());
        Send<ISelectHandler, int>(node, 0, static (handler, _) => handler.OnSelect());
    }

    internal static void Update()
    {
        if (Selected is { IsActiveInHierarchy: false })
            Select(null);
        // Comes before the checks below, so a focused field is updated even with no touch, or
        // while Enabled is false.
        if (Selected?.Get<InputField>() is { IsFocused: true } field)
            field.OnUpdateFocused();
        if (!Enabled)
        {
            // With no target nothing can count as clicked, yet handlers still get their up, end of
            // drag and exit. Repeating this while disabled sends nothing more, as the first call
            // cleared the state.
            Release(Describe(null));
            return;
        }
        if (Input.TouchCount == 0 && Input.Wheel == 0)
            return;

        var pointer = Describe(TopHit(Input.PointerPosition));
        if (Input.Wheel != 0)
            Send<IWheelHandler, float>(
                Nearest<IWheelHandler>(pointer.Target),
                Input.Wheel,
                static (handler, notches) => handler.OnWheel(notches)
            );
        if (Input.TouchCount > 0)
            Hover(pointer);

        if (Input.PointerWentDown)
            Press(pointer);
        else if (Input.PointerWentUp)
            Release(pointer);
        else if (Input.IsPointerHeld && Input.PointerDelta != Vector2.Zero)
            Drag(pointer);
    }

    /// <summary>
    /// Forgets everything without telling the handlers: no up, exit or deselect is sent.
    /// </summary>
    internal static void Reset()
    {
        Hovered.Clear();
        _pressed = _clickable = _draggable = Selected = null;
        (Enabled, IsDragging) = (true, false);
    }

    private static PointerEvent Describe(Node? target)
    {
        if (Input.PointerWentDown)
            _pressPosition = Input.PointerPosition;
        return new PointerEvent(Input.PointerPosition, _pressPosition, Input.PointerDelta, target);
    }

    private static void Press(PointerEvent pointer)
    {
        // Pressing where nothing can be selected passes null, which drops the selection.
        Select(Nearest<ISelectHandler>(pointer.Target));
        _clickable = Nearest<IClickHandler>(pointer.Target);
        // A node that handles clicks but not presses is still kept as pressed, so that it can get
        // OnPointerUp.
        _pressed = Nearest<IPointerDownHandler>(pointer.Target) ?? _clickable;
        _draggable = Nearest<IDragHandler>(pointer.Target);
        _draggable?.Get<ScrollView>()?.StopMovement();
        Send<IPointerDownHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (_draggable is null)
            return;
        if (!IsDragging)
        {
            // Measured from where the press began, not from the last move. At a PixelScale of 2
            // the drag begins at 28 screen pixels.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.PixelScale)
                return;
            IsDragging = true;
            _draggable = DragTarget(_draggable, pointer.Position - pointer.PressPosition);
            Send<IDragHandler, PointerEvent>(_draggable, pointer, static (handler, e) => handler.OnBeginDrag(e));
            // A button inside a list gets its up now, as the list takes over. A node that is both
            // pressed and dragged stays pressed until Release.
            if (_pressed != _draggable)
                EndPress(pointer);
            _clickable = null;
        }
        Send<IDragHandler, PointerEvent>(_draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    /// <summary>A list that scrolls only across the drag hands it to a list around it that scrolls along it.</summary>
    private static Node DragTarget(Node nearest, Vector2 movement)
    {
        // A movement of (30, -12) is horizontal; a tie such as (10, 10) is vertical.
        var axis = MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Axis.Horizontal : Axis.Vertical;
        bool handsOver = nearest.Get<ScrollView>() is { } inner && !inner.Scrolls(axis);
        return handsOver && nearest.Parent?.GetInParents<ScrollView>() is { Enabled: true } outer && outer.Scrolls(axis)
            ? outer.Node
            : nearest;
    }

    private static void Release(PointerEvent pointer)
    {
        // The click needs the release to lead to the same node as the press, though the child that
        // was hit may differ.
        var clicked = _clickable == Nearest<IClickHandler>(pointer.Target) ? _clickable : null;
        var dragged = IsDragging ? _draggable : null;
        (_clickable, _draggable, IsDragging) = (null, null, false);
        // The fields are already cleared here, so handlers find no click or drag under way. They
        // are told in the order up, click, end of drag, exit.
        EndPress(pointer);
        Send<IClickHandler, PointerEvent>(clicked, pointer, static (handler, e) => handler.OnClick(e));
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        Hover(pointer with { Target = null });
    }

    private static void EndPress(PointerEvent pointer)
    {
        // Cleared before sending, so a press that a drag has ended gets no second up from Release.
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerUpHandler, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    private static void Hover(PointerEvent pointer)
    {
        // Runs backwards because nodes are removed on the way. A null target makes every node
        // exit.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            var node = Hovered[i];
            if (pointer.Target?.IsWithin(node) == true)
                continue;
            Hovered.RemoveAt(i);
            Send<IHoverHandler, PointerEvent>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        for (
            var node = Nearest<IHoverHandler>(pointer.Target);
            node is not null;
            node = Nearest<IHoverHandler>(node.Parent)
        )
        {
            if (Hovered.Contains(node))
                continue;
            Hovered.Add(node);
            Send<IHoverHandler, PointerEvent>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static Node? Nearest<THandler>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                    return node;
            }
        }
        return null;
    }

    private static void Send<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        // A null node makes the comparison false, so nothing is sent. Count is read anew each
        // round, as a handler may change the components.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            // Caught for each handler, so one that throws stops neither the others nor the
            // caller's remaining steps.
            try
            {
                if (node.Components[i] is THandler handler and Component { IsActiveAndEnabled: true })
                    call(handler, argument);
            }
            catch (Exception exception)
            {
                LogConsole.Exception(exception);
            }
        }
    }
}
