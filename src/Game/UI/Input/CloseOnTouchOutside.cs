namespace Game.Managers;

/// <summary>
/// How a bubble closes on a touch beside it: between <see cref="Start"/> and <see cref="Stop"/>, a pointer going down over
/// no view of class <typeparamref name="TView"/> calls the close action.
/// </summary>
public sealed class CloseOnTouchOutside<TView>(InputManager input, Action close)
    where TView : class
{
    private readonly SerialLifetime _shown = new();

    private Lifetime WhileShown => _shown.Current;

    public void Start() => input.ON_INPUT_TOUCH_BY_VIEW.Subscribe(WhileShown, OnTouch);

    public void Stop() => _shown.End();

    private void OnTouch()
    {
        if (!input.IsTouchedByView<TView>())
            close();
    }
}
