namespace Game.UI.PopupMenu;

/// <summary>
/// How a bubble stands above everything else and closes on a touch beside it: <see cref="Start"/> moves the view to
/// the NOTIFICATION layer and starts listening for touches that hit no view of class <typeparamref name="TView"/>;
/// <see cref="Stop"/> stops listening.
/// </summary>
public sealed class NotificationBubble<TView>(IUILayers layers, InputManager input, Action close)
    where TView : class
{
    private readonly CloseOnTouchOutside<TView> _touchOutside = new(input, close);

    public void Start(BaseMenuView view)
    {
        layers.GetLayer(UILayer.NOTIFICATION).Add(view);
        _touchOutside.Show();
    }

    public void Stop() => _touchOutside.Hide();
}
