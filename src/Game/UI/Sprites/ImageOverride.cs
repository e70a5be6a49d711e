/*
 * Assigning AsyncSprite lets go of the previous handle, then waits for the new one if it is
 * loading or tries to show it at once. Nothing is shown before the first OnEnable; from then on
 * TryShow either retains a loaded sprite or starts a reload, and OnLoaded leads back to it. Each
 * Retain is paired with one Release through _isRetained.
 */
namespace Game.UI;

/// <summary>An image that can show a sprite which is still loading, with a spinner until it arrives.</summary>
public class ImageOverride : Image
{
    private const float kMinSpinnerSize = 30;
    private const float kMaxSpinnerSize = 100;

    private readonly SerialLifetime _loading = new();
    private bool _isInited;
    private bool _isRetained;

    public AsyncSprite? AsyncSprite
    {
        get;
        set
        {
            if (field == value)
                return;

            // Must run before the field changes, because it hides the spinner and releases through
            // the property, which still gives the old handle.
            LetGo();
            field = value;
            Sprite = null;
            if (value is { IsLoading: true })
                StartLoading(value);
            else
                TryShow();
        }
    }

    /// <summary>Degrees. While it has a value the image is drawn as a small turning square.</summary>
    public int? RotationAngle { get; set; }

    protected override void OnEnable()
    {
        _isInited = true;
        TryShow();
    }

    protected override void OnDestroy() => AsyncSprite = null;

    protected override void Draw(Painter painter)
    {
        if (RotationAngle is not { } angle || ShownSprite is not { } spinner)
        {
            base.Draw(painter);
            return;
        }

        // The side is 15% of the width within limits: a width of 400 gives 60, while 100 would
        // give 15 and is raised to 30.
        float side = Math.Clamp(0.15f * RectNode.Width, kMinSpinnerSize, kMaxSpinnerSize);
        painter.Sprite(spinner, RectNode.Rect.Center, new Vector2(side), angle, Color);
    }

    private void TryShow()
    {
        if (!_isInited || _isRetained || AsyncSprite is not { } handle)
            return;

        if (handle.IsDisposed || handle.IsError)
        {
            // Subscribes before reloading, since Reload reports at once when the asset is already
            // there.
            StartLoading(handle);
            handle.Reload();
        }
        else if (handle.IsLoaded)
        {
            Sprite = handle.Sprite;
            handle.Retain();
            _isRetained = true;
        }
    }

    private void StartLoading(AsyncSprite handle)
    {
        // Anew, so that the image is the last to hear of the load.
        _loading.End();
        handle.Loaded.Subscribe(_loading.Current, OnLoaded);
        handle.ShowLoading(this);
    }

    private void StopLoading()
    {
        _loading.End();
        AsyncSprite?.HideLoading(this);
    }

    private void OnLoaded(AsyncSprite handle)
    {
        StopLoading();
        // A load that brought no sprite ends here; TryShow would find the error and start the load
        // over.
        if (handle.Sprite is not null)
            TryShow();
    }

    private void LetGo()
    {
        StopLoading();
        if (_isRetained)
            AsyncSprite?.Release();

        _isRetained = false;
    }
}
