namespace Game.UI;

/// <summary>Wires control events to listeners. A control that a template does not have is passed over.</summary>
public static class UIUtils
{
    public static void AddClickListener(this Button? button, OneListener listener) =>
        button?.Clicked.Add(listener.Invoke);

    public static void AddClickListener(this Button? button, Action action) => button?.Clicked.Add(action);

    public static void RemoveClickListener(this Button? button, OneListener listener) =>
        button?.Clicked.Remove(listener.Invoke);

    public static void RemoveClickListener(this Button? button, Action action) => button?.Clicked.Remove(action);

    public static void RemoveAllClickListeners(this Button? button) => button?.Clicked.Clear();

    /// <summary>
    /// Wires a click to the listener until the scope ends. The listener leaves the click event that it joined, even when
    /// the button has meanwhile been given another one.
    /// </summary>
    public static void AddClickListener(this Button? button, Lifetime scope, OneListener listener) =>
        button.AddClickListener(scope, listener.Invoke);

    /// <inheritdoc cref="AddClickListener(Button?, Lifetime, OneListener)"/>
    public static void AddClickListener(this Button? button, Lifetime scope, Action action)
    {
        Engine.UI.Signal? joined = null;
        scope.AddBracket(
            () =>
            {
                joined = button?.Clicked;
                joined?.Add(action);
            },
            () => joined?.Remove(action)
        );
    }

    /// <summary>Adds a listener to a control's signal until the scope ends.</summary>
    public static void Subscribe<T>(this Engine.UI.Signal<T> signal, Lifetime scope, Action<T> action) =>
        scope.AddBracket(() => signal.Add(action), () => signal.Remove(action));

    /// <summary>Wires a toggle's changes to the action until the scope ends.</summary>
    public static void AddToggleListener(this Toggle? toggle, Lifetime scope, Action<bool> action) =>
        scope.AddBracket(() => toggle.AddToggleListener(action), () => toggle.RemoveToggleListener(action));

    public static void AddToggleListener(this Toggle? toggle, Action<bool> action) => toggle?.ValueChanged.Add(action);

    public static void RemoveToggleListener(this Toggle? toggle, Action<bool> action) =>
        toggle?.ValueChanged.Remove(action);

    public static void AddValueChangeListener(this InputField? input, Action<string> action) =>
        input?.ValueChanged.Add(action);

    public static void RemoveValueChangeListener(this InputField? input, Action<string> action) =>
        input?.ValueChanged.Remove(action);

    public static void RemoveAllValueChangeListeners(this InputField? input) => input?.ValueChanged.Clear();

    public static void AddEndEditListener(this InputField? input, Action<string> action) =>
        input?.EditEnded.Add(action);

    public static void RemoveEndEditListener(this InputField? input, Action<string> action) =>
        input?.EditEnded.Remove(action);

    public static void RemoveAllEndEditListeners(this InputField? input) => input?.EditEnded.Clear();
}
