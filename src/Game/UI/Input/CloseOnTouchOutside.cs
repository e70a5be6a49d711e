namespace Game.Managers;

/// <summary>
/// How a bubble closes on a touch beside it: while it is shown, a pointer going down over no view of class
/// <typeparamref name="TView"/> calls the close action. Its bubble owns it, or holds it and wants it while it is open.
/// </summary>
public sealed class CloseOnTouchOutside<TView>(InputManager input, Action close) : MediatorBase
    where TView : class
{
    protected override void OnShow() => input.ON_INPUT_TOUCH_BY_VIEW.Subscribe(WhileShown, OnTouch);

    private void OnTouch()
    {
        if (!input.IsTouchedByView<TView>())
            close();
    }
}
