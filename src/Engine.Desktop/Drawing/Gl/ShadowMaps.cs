namespace Engine.Desktop;

/// <summary>
/// A shadow map kept twice over: while a frame draws one, its world is lit by the other, which the frame before drew. A
/// processor that draws would otherwise have to stop in the middle of the world and finish the shadows, with all its
/// threads but one idle, before the ground could read them. The shadows trail their casters by one frame.
/// </summary>
internal sealed class ShadowMaps(GlContext context, int width, int height) : IDisposable
{
    private GlTarget? _drawing;
    private GlTarget? _shown;
    private int _frame = int.MinValue;

    /// <summary>What the receivers read: the map of the frame before, or this frame's when there is none.</summary>
    public GlTarget? Shown => _shown ?? _drawing;

    public bool BelongsTo(GlContext other) => other == context;

    /// <summary>The map to draw in this frame. The one drawn in the frame before, if any, is shown until the next.</summary>
    public GlTarget Draw(int frame)
    {
        if (frame != _frame)
        {
            if (frame == _frame + 1 && _drawing is not null)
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
