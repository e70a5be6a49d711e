namespace Game.Managers;

/// <summary>
/// How a bubble closes on a touch beside it: between <see cref="Start"/> and <see cref="Stop"/>, a pointer going down over
/// no view of class <typeparamref name="TView"/> calls the close action.
/// </summary>
public sealed class CloseOnTouchOutside<TView>(InputManager input, Action close)
    where TView : class
{
    public void Start() => input.ON_INPUT_TOUCH_BY_VIEW.Add(OnTouch);

    public void Stop() => input.ON_INPUT_TOUCH_BY_VIEW.Remove(OnTouch);

    private void OnTouch()
    {
        if (!input.IsTouchedByView<TView>())
            close();
    }
}
