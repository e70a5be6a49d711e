namespace Engine.Desktop;

/// <summary>
/// A shadow map kept twice over: while a frame draws one, its world is lit by the other, which the frame before drew. A
/// processor that draws would otherwise have to stop in the middle of the world and finish the shadows, with all its
/// threads but one idle, before the ground could read them. The shadows trail their casters by one frame, or by two
/// where the map is drawn only every second frame.
/// </summary>
internal sealed class ShadowMaps(GlContext context, int width, int height) : IDisposable
{
    private GlTarget? _drawing;
    private GlTarget? _shown;
    private int _frame = int.MinValue;
    private int _read = int.MinValue;

    /// <summary>
    /// What the receivers read in a frame: the map drawn last in a frame before it, or this frame's when there is none.
    /// Asking tells the maps that their world is shown in that frame.
    /// </summary>
    public GlTarget? ShownIn(int frame)
    {
        _read = frame;
        return frame == _frame ? _shown ?? _drawing : _drawing;
    }

    public bool BelongsTo(GlContext other) => other == context;

    /// <summary>
    /// The map to draw in this frame. The one drawn before is shown meanwhile, if the world was seen in the frame before:
    /// drawn then, or lit by a map drawn the frame before that, which a pipeline that draws shadows every second frame
    /// does.
    /// </summary>
    public GlTarget Draw(int frame)
    {
        if (frame != _frame)
        {
            bool isRecent = frame == _frame + 1 || (frame == _frame + 2 && _read == frame - 1);
            if (isRecent && _drawing is not null)
                (_shown, _drawing) = (_drawing, _shown);
            else
            {
                _shown?.Dispose();
                _shown = null;
            }
            _frame = frame;
        }
        return _drawing ??= new GlTarget(context, width, height, samples: 0, isShadowMap: true);
    }

    public void Dispose()
    {
        _drawing?.Dispose();
        _shown?.Dispose();
        (_drawing, _shown) = (null, null);
    }
}
