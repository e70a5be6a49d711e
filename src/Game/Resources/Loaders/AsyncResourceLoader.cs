/*
 * Loads an asset by its path from the built-in resources, at once or in steps that end when the
 * request is done. Both ways end in Complete(true), so success has to be judged by the asset and
 * not by completion.
 */
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Engine;

/// <summary>Loads from the built-in resources. A load that finds nothing still completes.</summary>
public sealed class AsyncResourceLoader : AsyncLoader, IAsyncResourceLoader
{
    public const string kNotFoundAsset = "Not found asset at path ";

    protected override bool LoadImmediately(PrefabResult result)
    {
        result.Asset = Resources.Load(result.PrefabPath);
        result.Complete(true);
        return true;
    }

    protected override IEnumerator Steps(PrefabResult result)
    {
        var request = Resources.LoadAsync(result.PrefabPath);
        while (!request.IsDone)
        {
            // Copied before each yield, so that progress can be read between steps.
            result.Progress = request.Progress;
            yield return null;
        }

        result.Asset = request.Asset;
        // A stepped load that finds nothing leaves its reason in Error and in the log.
        if (result.Asset is null)
        {
            result.Error = $"{kNotFoundAsset}{result.PrefabPath} {result.Name}";
            Log.Warning(FrameworkChannel.Core, result.Error);
        }
        result.Complete(true);
    }
}
