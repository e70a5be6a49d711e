/*
 * Keeps one packet inspector for the game: the first activator created becomes _instance, and the
 * static members reach the inspector through it, doing nothing or giving false or null while there
 * is none. ShowLogWindow builds the canvas, the window and the mediator in one go on its first
 * call, so a set _mediator means that the other two exist as well. From then on the mediator does
 * the showing and hiding.
 */
namespace Game.DevTools;

/// <summary>The entry to the packet inspector, which it makes on first use and then shows and hides.</summary>
public sealed class LogWindowActivator : Component
{
    private static LogWindowActivator? _instance;

    private RectNode? _window;
    private Canvas? _canvas;
    private LogWindowMediator? _mediator;

    /// <summary>The inspector exists and is shown.</summary>
    public static bool WindowOpened => _instance?._mediator?.IsShown == true;

    public static LogWindowMediator? Mediator => _instance?._mediator;

    public static void ShowLogWindow()
    {
        if (_instance is not { } activator)
            return;

        if (activator._mediator is null)
        {
            var canvas = new Canvas
            {
                SortingLayerName = Canvas.SortingLayers.LastOrDefault(""),
                SortingOrder = int.MaxValue - 1,
            };
            var window = new RectNode("PacketInspectorCanvas").With(canvas).Holding(View<LogWindowView>());
            window.IsPersistent = true;
            window.SetParent(null);
            activator._window = window;
            activator._canvas = canvas;
            var view = window.GetInChildren<LogWindowView>()!;
            activator._mediator = new LogWindowMediator(view, isOn => canvas.Enabled = isOn);
            activator._mediator.Mediate(view);
        }
        activator._mediator.ShowView();
    }

    public static void HideLogWindow() => _instance?._mediator?.HideView();

    protected override void OnCreate()
    {
        // A second activator destroys its own node without taking _instance, so its OnDestroy
        // returns early and leaves the first one's window alone.
        if (_instance is { } live && live != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
            return;
        _mediator?.UnMediate();
        // The window has no parent, so it does not go with this node and must be destroyed by
        // hand.
        _window?.Destroy();
        (_window, _canvas, _mediator, _instance) = (null, null, null, null);
    }
}
