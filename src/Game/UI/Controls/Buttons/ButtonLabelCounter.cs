namespace Game.UI;

/// <summary>A button that counts while it is held, ever faster and in ever larger steps.</summary>
public class ButtonLabelCounter : ButtonLabel
{
    private int[] _deltaArray = [1, 2, 3, 4, 5, 10, 20, 40, 60, 80, 100];
    private int _currentCount;
    private bool _pressed;
    private float _needTickTime;

    /// <summary>A repeat, with its step.</summary>
    public OneListener<int> COUNT { get; } = new();

    /// <summary>The first repeat is about to come.</summary>
    public OneListener START { get; } = new();

    /// <summary>The press has ended, with its last step; a plain tap has the first.</summary>
    public OneListener<int> END { get; } = new();

    public OneListener POINTER_DOWN { get; } = new();

    /// <summary>In milliseconds.</summary>
    public int DelayForStartRepeat { get; set; } = 1000;

    private int Step => _deltaArray[Math.Clamp(_currentCount, 1, _deltaArray.Length) - 1];

    private float RepeatSeconds =>
        _currentCount switch
        {
            <= 2 => 0.5f,
            <= 6 => 0.25f,
            _ => 0.1f,
        };

    public void SetDeltaArray(int[] array) => _deltaArray = array;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _currentCount = 0;
        _needTickTime = Time.UnscaledNow + DelayForStartRepeat / 1000f;
        POINTER_DOWN.Invoke();
        _pressed = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        EndPress();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        EndPress();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndPress();
    }

    protected override void OnUpdate()
    {
        if (!_pressed || Time.UnscaledNow < _needTickTime)
            return;

        if (_currentCount == 0)
            START.Invoke();

        _currentCount++;
        COUNT.Invoke(Step);
        _needTickTime = Time.UnscaledNow + RepeatSeconds;
    }

    private void EndPress()
    {
        if (!_pressed)
            return;

        _pressed = false;
        END.Invoke(Step);
    }
}
