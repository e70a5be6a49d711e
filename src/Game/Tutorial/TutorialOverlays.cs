namespace Game.Tutorial;

/// <summary>
/// The three overlays that the tutorial and the guide show their steps with: the blocker, the hands' container and the
/// speech bubble. Each manager keeps its own set; while it is loaded, the blocker's clicks are forwarded.
/// </summary>
public sealed class TutorialOverlays(NotificationContext context) : IDisposable
{
    /// <summary>The overlays in the order they are loaded, and whether each shows at once.</summary>
    private static readonly (Type Type, bool IsShown)[] InOrder =
    [
        (typeof(TutorialBlockMediator), false),
        (typeof(TutorialElementsMediator), true),
        (typeof(TutorialCharacterInfoMediator), false),
    ];

    private readonly Dictionary<Type, ITutorialMediator> _mediators = [];
    private Action? _forwardBlockerClick;

    /// <summary>Ends when the overlays are unloaded: the forwarding of the blocker's clicks.</summary>
    private readonly SerialLifetime _whileLoaded = new();

    /// <summary>A click on the blocker beside its target, while the overlays are loaded.</summary>
    public OneListener ON_BLOCKER_CLICK { get; } = new();

    /// <summary>The player did what the current line asked for.</summary>
    public OneListener ACCEPT_ACTION { get; } = new();

    /// <summary>Whether the overlays have been taken, with their views or not.</summary>
    public bool IsTaken => _mediators.Count > 0;

    /// <summary>Whether the overlays are taken and every one of them has its view.</summary>
    public bool IsLoaded
    {
        get
        {
            foreach (var mediator in _mediators.Values)
            {
                if (!mediator.IsLoaded())
                    return false;
            }
            return _mediators.Count > 0;
        }
    }

    /// <summary>The element that touches may reach through the blocker; none lets the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set => Get<TutorialBlockMediator>()?.DetectTarget = value;
    }

    /// <summary>
    /// Where the blocker's skip button stands whatever comes beneath it, from the moment the blocker loads; none lets it
    /// move. An unload lets go of it.
    /// </summary>
    public int? HeldSkipPlace
    {
        get => _heldSkipPlace;
        set
        {
            _heldSkipPlace = value;
            Get<TutorialBlockMediator>()?.HeldSkipPlace = value;
        }
    }

    private int? _heldSkipPlace;

    public T? Get<T>()
        where T : class, ITutorialMediator => _mediators.GetValueOrDefault(typeof(T)) as T;

    public void FireAcceptAction() => ACCEPT_ACTION.Invoke();

    /// <summary>The number of overlays, each of which <see cref="Prepare"/> makes ahead on its own.</summary>
    public static int Count => InOrder.Length;

    /// <summary>
    /// Makes the mediator of one overlay, by its place in the loading order, ahead of the load that takes it, while the
    /// overlays are not taken: the load then binds its view to this one, as it would to one that it made itself.
    /// </summary>
    public void Prepare(IMediatorContext mediators, int index)
    {
        if (_mediators.Count == 0)
        {
            mediators.Prepare(InOrder[index].Type);
            _whileLoaded.Ready(2);
        }
    }

    /// <summary>
    /// Takes the three overlays, unless they are taken, shows the hands' container and hears the blocker, and its skip
    /// button when there is a skip to hear: the guide's hints have none, and their blocker then shows no button.
    /// </summary>
    public void Load(IMediatorContext mediators, Action? onSkipClick = null)
    {
        if (_mediators.Count > 0)
            return;

        foreach (var (type, isShown) in InOrder)
        {
            var mediator = (ITutorialMediator)mediators.GetMapped(type);
            _mediators[type] = mediator;
            if (isShown)
                mediator.Show();
        }

        if (Get<TutorialBlockMediator>() is { } blocker)
        {
            blocker.HeldSkipPlace = _heldSkipPlace;
            blocker.ON_BLOCKER_CLICK.Subscribe(_whileLoaded.Current, _forwardBlockerClick ??= ON_BLOCKER_CLICK.Invoke);
            if (onSkipClick is not null)
                blocker.ON_SKIP_CLICK.Subscribe(_whileLoaded.Current, onSkipClick);
        }
    }

    /// <summary>Hides the overlays and gives their views back, so that the next load binds them to new mediators.</summary>
    public void Unload()
    {
        if (_mediators.Count == 0)
            return;

        _whileLoaded.End();
        HeldSkipPlace = null;
        foreach (var mediator in _mediators.Values)
        {
            if (mediator.IsLoaded())
                mediator.Hide();
        }

        _mediators.Clear();
        context.Get<TutorialMediatorConfiguration>()?.UnloadAll();
    }

    /// <summary>Stops hearing the blocker; the overlays stay as they are.</summary>
    public void Dispose() => _whileLoaded.End();
}
