namespace Game.DevTools;

/// <summary>A draggable label that counts the open windows; this game counts none of them.</summary>
public sealed partial class WindowCounter : BehaviourComponent, IPointerDownHandler, IDragHandler
{
    private const float RefreshPeriod = 1;

    private Label _countLabel;
    private Vector2 _dragOffset;
    private float _countdown;
    private (int VSyncCount, int FrameRate) _remembered;

    public static string Text(int windows, int popups, int total) => $"Windows:{windows} Popup:{popups} Total:{total}";

    public void SetContext() { }

    public void OnPointerDown(PointerEvent pointer) => _dragOffset = RectNode.AnchoredPosition - Local(pointer);

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => RectNode.AnchoredPosition = Local(pointer) + _dragOffset;

    public void OnEndDrag(PointerEvent pointer) { }

    // What the frame pacing was when the panel came up, so that it is the same when the panel goes.
    protected override void OnEnable()
    {
        base.OnEnable();
        _remembered = (QualitySettings.VSyncCount, Application.TargetFrameRate);
    }

    protected override void OnDisable()
    {
        (QualitySettings.VSyncCount, Application.TargetFrameRate) = _remembered;
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        _countdown -= Time.UnscaledDelta;
        if (RefreshPeriod > 0 && _countdown > 0)
            return;
        _countLabel.Text = Text(0, 0, 0);
        _countdown = RefreshPeriod;
    }

    private Vector2 Local(PointerEvent pointer) => pointer.Position / Canvas.PixelScale;
}
