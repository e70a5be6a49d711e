namespace Game.Managers;

/// <summary>
/// Empties the young generation in a frame at rest once a window, tab or bubble has been opened and has settled, so that
/// the collection that its building made due falls in a quiet frame and not in the first frames of whatever the player
/// opens next. A young collection takes a few milliseconds, which a frame at rest has to spare and an opening does not.
/// Frames at rest make almost no garbage, so it collects once after each opening, and never while anything moves.
/// </summary>
public sealed class RestCollector : Manager
{
    // Frames of quiet before collecting, and what the young generation must have been given since its last collection:
    // less is not worth a pause.
    private const int QuietFrames = 20;
    private const long WorthCollecting = 512 * 1024;

    // A frame that makes more than this is building something, and is no rest.
    private const long BusyFrame = 32 * 1024;

    [Inject]
    private ITaskScheduler _taskScheduler;

    private ITask? _task;
    private Func<bool>? _isAtRest;
    private int _quietFrames;
    private int _youngCollections = -1;
    private long _allocatedAtCollection;
    private long _madeAtLastLook;

    /// <summary>Collects from now on in the frames in which the condition holds, until <see cref="Pause"/>.</summary>
    public void Resume(Func<bool> isAtRest)
    {
        _isAtRest = isAtRest;
        _quietFrames = 0;
        _task ??= _taskScheduler.Execute(Watch());
    }

    public void Pause()
    {
        _task?.Abort();
        _task = null;
    }

    public override void Dispose() => Pause();

    /// <summary>
    /// No window or popup sliding and nothing touched, whatever is open: a touch holds the pointer from the frame in which
    /// it begins.
    /// </summary>
    public static bool IsStill(IWindowsManager windows) =>
        !windows.WindowController.IsAnimationPlay
        && !windows.PopupController.IsAnimationPlay
        && !Input.IsPointerHeld
        && !Input.PointerWentUp;

    private IEnumerator Watch()
    {
        while (true)
        {
            Look();
            yield return null;
        }
    }

    private void Look()
    {
        // A collection that the runtime made by itself counts as well: what was given before it is gone.
        long allocated = GC.GetTotalAllocatedBytes();
        int collections = GC.CollectionCount(0);
        if (collections != _youngCollections)
            (_youngCollections, _allocatedAtCollection) = (collections, allocated);

        // What this thread made since the last look: the frame's own work, without the workers'.
        long made = GC.GetAllocatedBytesForCurrentThread();
        bool isQuiet = made - _madeAtLastLook < BusyFrame && _isAtRest?.Invoke() == true;
        _madeAtLastLook = made;
        _quietFrames = isQuiet ? _quietFrames + 1 : 0;
        if (_quietFrames < QuietFrames || allocated - _allocatedAtCollection < WorthCollecting)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_youngCollections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
