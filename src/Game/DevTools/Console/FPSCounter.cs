/*
 * Counts frames in OnUpdate and, once half a second of real time has passed, turns the count into
 * a rate, a colour and a memory report on the labels set by the template. OnEnable starts the
 * first window and remembers the frame pacing, which OnDisable writes back. Dragging is separate:
 * the press stores an offset and each drag event applies it.
 */
using System.Globalization;

namespace Game.DevTools;

/// <summary>A draggable plate with the frame rate and the memory, measured every few seconds of real time.</summary>
public sealed partial class FPSCounter : BehaviourComponent, IPointerDownHandler, IDragHandler
{
    /// <summary>
    /// A period in seconds, not a rate: it is added to Time.RealTime to get the moment of the next
    /// measurement.
    /// </summary>
    private const float _frequency = 0.5f;
    private const float FullRate = 60;

    /// <summary>
    /// Finished texts by rate in hundredths, so 59.94 fps has the key 5994 and a rate seen again
    /// needs no new string.
    /// </summary>
    private readonly Dictionary<int, string> _texts = [];
    private Label _rateLabel;
    private Label? _descriptionLabel;
    private Vector2 _dragOffset;
    private int _frames;
    private float _since;
    private float _nextMeasurement;
    private (int VSyncCount, int FrameRate) _remembered;

    /// <summary>The text of a rate, floored to hundredths.</summary>
    public static string Text(float rate)
    {
        // Flooring keeps a rate just short of full from showing as full: 59.999 becomes "59.99 fps
        // [99.98%]".
        float floored = MathF.Floor(rate * 100) / 100;
        return string.Format(CultureInfo.InvariantCulture, "{0} fps [{1:0.00}%]", floored, floored / FullRate * 100);
    }

    /// <summary>Red below 10, yellow below 30, green below 45, white from 45 on.</summary>
    public static Color ColorOf(float rate) =>
        rate < 10 ? Palette.Loss
        : rate < 30 ? Palette.Gold
        : rate < 45 ? Palette.Gain
        : Color.White;

    /// <summary>
    /// Keeps the distance from pointer to plate, so the plate does not jump to the pointer when
    /// OnDrag adds it back.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => _dragOffset = RectNode.AnchoredPosition - Local(pointer);

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => RectNode.AnchoredPosition = Local(pointer) + _dragOffset;

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Fills the cache ahead for 25.00 to 31.99 and, below, 55.00 to 60.99 fps; OnUpdate adds
        // other rates when they first occur.
        for (int hundredths = 2500; hundredths < 3200; hundredths++)
            _texts[hundredths] = Text(hundredths / 100f);
        for (int hundredths = 5500; hundredths < 6100; hundredths++)
            _texts[hundredths] = Text(hundredths / 100f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _remembered = (QualitySettings.VSyncCount, Application.TargetFrameRate);
        (_frames, _since, _nextMeasurement) = (0, Time.RealTime, Time.RealTime + _frequency);
    }

    // The frame pacing is given back as it was when the plate came up.
    protected override void OnDisable()
    {
        (QualitySettings.VSyncCount, Application.TargetFrameRate) = _remembered;
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        _frames++;
        if (Time.RealTime < _nextMeasurement)
            return;

        // For example, 30 frames in 0.5 s give 60. The lower bound of a millisecond prevents a
        // division by zero.
        float rate = _frames / Math.Max(Time.RealTime - _since, 1e-3f);
        int key = (int)MathF.Floor(rate * 100);
        _rateLabel.Text = _texts.TryGetValue(key, out var text) ? text : _texts[key] = Text(rate);
        _rateLabel.Color = ColorOf(rate);
        if (_descriptionLabel is { } description)
            description.Text = Memory();
        (_frames, _since, _nextMeasurement) = (0, Time.RealTime, Time.RealTime + _frequency);
    }

    private static string Memory()
    {
        static string Megabytes(long bytes) =>
            (Math.Floor(bytes / 1024.0 / 1024.0 * 100) / 100).ToString(CultureInfo.InvariantCulture) + " mb";
        static string Gigabytes(long megabytes) =>
            (Math.Floor(megabytes / 1024.0 * 100) / 100).ToString(CultureInfo.InvariantCulture) + " gb";

        // The heap size dates from the last collection while the allocated total is current, so
        // their difference can be negative and is held at zero below.
        var memory = GC.GetGCMemoryInfo();
        long allocated = GC.GetTotalMemory(false);
        return "<color=#00EAFFFF>"
            + "Reserved memory: "
            + Megabytes(memory.HeapSizeBytes)
            + "\nAllocated memory: "
            + Megabytes(allocated)
            + "\nUnused memory: "
            + Megabytes(Math.Max(0, memory.HeapSizeBytes - allocated))
            + "\nSystem Memory Size: "
            + Gigabytes(Device.Current.MemoryMegabytes)
            + "\nGraphics Memory Size: "
            + Gigabytes(0)
            + "</color>";
    }

    /// <summary>
    /// Converts the pointer to the units of AnchoredPosition: at a scale of 2, a move of 100
    /// becomes 50.
    /// </summary>
    private Vector2 Local(PointerEvent pointer) => pointer.Position / Canvas.PixelScale;
}
