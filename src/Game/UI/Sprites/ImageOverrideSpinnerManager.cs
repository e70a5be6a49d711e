namespace Game.Managers;

/// <summary>Turns a spinner on every image whose sprite has been loading for a noticeable time.</summary>
public sealed class ImageOverrideSpinnerManager : Manager
{
    public const string PreloaderPath = "Gui/ImagePreloader/preloader_00";
    private const float PreloaderCycle = 0.6f;
    private const int Frames = 6;

    [Inject]
    private ITimer _timer;

    /// <summary>The waiting images, with the time at which each shows its spinner.</summary>
    private readonly Dictionary<ImageOverride, float> _spinners = [];
    private readonly SerialLifetime _spinning = new();
    private Sprite? _sprite;

    public override void Initialize()
    {
        base.Initialize();
        _sprite = Resources.Load<Sprite>(PreloaderPath);
    }

    public override void Dispose()
    {
        base.Dispose();
        _spinning.End();
        _sprite = null;
        _spinners.Clear();
    }

    public void Show(ImageOverride image)
    {
        image.Sprite = null;
        _spinners[image] = Time.Now + DelayedSpinner.kSpinnerTimeOffset;
        // Anew for every image, as the spin is kept last among the listeners of the tick.
        _spinning.End();
        _timer.POST_TICK.Subscribe(_spinning.Current, Spin);
    }

    public void Hide(ImageOverride image)
    {
        image.OverrideSprite = null;
        image.RotationAngle = null;
        _spinners.Remove(image);
        if (_spinners.Count == 0)
            _spinning.End();
    }

    private void Spin()
    {
        int angle = -360 / Frames * ((int)(Time.Now / PreloaderCycle * Frames) % Frames);
        foreach (var (image, showTime) in _spinners)
        {
            if (image.IsDestroyed || image.Sprite is not null)
                Hide(image);
            else if (Time.Now >= showTime)
                (image.OverrideSprite, image.RotationAngle) = (_sprite, angle);
        }
    }
}
