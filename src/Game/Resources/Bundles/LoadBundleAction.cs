/*
 * Runs one bundle download as a main-thread task and writes progress, size and bundle into the
 * shared AssetBundleResult. Each attempt first prepares the cache and asks for the size if the
 * version is not cached, then fetches the bundle. Finish reports success or failure through the
 * callbacks and completes the action. Dispose cancels the result and aborts the task, in which
 * case Finish does not run.
 */
using System.Globalization;
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Engine;

/// <summary>Fetches one bundle through the download cache, trying up to five times.</summary>
public sealed class LoadBundleAction(
    AssetBundleResult result,
    int version,
    Action<AssetBundleResult> onLoaded,
    Action<AssetBundleResult> onError
) : ActionBase
{
    public const int maxAttempts = 5;

    [Inject]
    private ITaskScheduler _scheduler;

    private BundleRequest? _bundleRequest;
    private WebRequest? _webRequest;
    private ITask? _task;

    public override bool Do()
    {
        _task = _scheduler.Execute(Download(), TaskThreadExecute.Main);
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        result.Cancel();
        _task?.Abort();
        _task = null;
        _webRequest?.Dispose();
        _bundleRequest?.Dispose();
    }

    private IEnumerator Download()
    {
        for (var attempt = 0; attempt < maxAttempts && result.AssetBundle is null; attempt++)
        {
            foreach (var step in PrepareUnlessCached())
                yield return step;

            // Tested after the waiting in the preparation, so a cancelled download does not start
            // its fetch. It ends without calling either callback.
            if (result.Canceled)
            {
                Log.Warning(FrameworkChannel.Error, $"BundleRequest Canceled {result.Path}");
                yield break;
            }

            foreach (var step in Fetch())
                yield return step;
        }
        Finish();
    }

    /// <summary>Clears the older versions, and asks for the size that the loading screen shows.</summary>
    private IEnumerable PrepareUnlessCached()
    {
        if (BundleCache.Contains(result.Path, (uint)version))
            yield break;

        BundleCache.ClearVersions(BundleCache.NameOf(result.Path));
        using var head = _webRequest = WebRequest.Head(result.Path, new WebOptions { RequireSecure = true });
        while (!head.IsDone)
            yield return new TaskNextTick();

        // A failed size request does not end the attempt: parsing null fails, TotalBytes keeps its
        // value and the fetch goes ahead.
        var length = head.IsError ? null : head.GetResponseHeader("Content-Length");
        if (long.TryParse(length, CultureInfo.InvariantCulture, out var bytes))
            result.TotalBytes = bytes;
    }

    private IEnumerable Fetch()
    {
        using var request = _bundleRequest = new BundleRequest(result.Path, (uint)version);
        while (!request.IsDone)
        {
            // Keeps a negative reading from reaching the result.
            result.Progress = Math.Max(0, request.Progress);
            yield return new TaskNextTick();
        }

        result.AssetBundle = request.Bundle;
        // Waits a tick before the next attempt, or before Finish after the fifth.
        if (result.AssetBundle is null)
            yield return new TaskNextTick();
    }

    private void Finish()
    {
        var arrived = result.AssetBundle is not null;
        if (arrived)
        {
            result.Progress = 1;
        }
        else
        {
            Log.Warning(FrameworkChannel.Error, $"Could not load from {result.Path}");
            // Comes before onLoaded so that the loader has forgotten the record when its COMPLETE
            // fires, and a listener can ask for the bundle again.
            onError(result);
        }

        // Cleared first, so that a Dispose set off by the calls below does not abort the task that
        // is running them.
        _task = null;
        // The loader's callback reads IsCompleted, so the result must be settled before onLoaded.
        result.Complete(arrived);
        onLoaded(result);
        Complete(true);
    }
}
