/*
 * Downloads one picture per result in up to three attempts, turns it into a sprite and completes
 * the result. Steps does the work for the base loader, and each success goes through Record, which
 * trims the cache. Failures complete the result with false and are not recorded.
 */
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Engine;

/// <summary>Downloads players' social-network pictures as sprites, and unloads the oldest unused ones when there are too many.</summary>
public sealed class AsyncAvatarLoader : AsyncLoader, IAsyncAvatarLoader
{
    public const int MaxCacheSize = 120;
    public const int TimeOutSeconds = 20;
    public const int MaxAttemptNumber = 3;
    public const string AvatarRequestFormat = "/{0}/picture?type=normal&width=150&height=150";

    private readonly OrderedDictionary<string, PrefabResult> _oldestFirst = [];

    [Inject]
    private ClientSettings _settings;

    protected override IEnumerator Steps(PrefabResult result)
    {
        if (!Uri.TryCreate(_settings.AvatarUrl, UriKind.Absolute, out var host))
        {
            GiveUp(result, $"Could not load FB avatar: {result.Name}");
            yield break;
        }

        // The format's leading slash replaces any path in the configured address. Escaping keeps
        // an id such as "a/b" in one segment, as "a%2Fb".
        var url = new Uri(host, string.Format(AvatarRequestFormat, Uri.EscapeDataString(result.PrefabPath)));
        var options = new WebOptions { Timeout = TimeSpan.FromSeconds(TimeOutSeconds), RequireSecure = true };
        string? error = null;
        for (var attempt = 0; attempt < MaxAttemptNumber; attempt++)
        {
            using var request = WebRequest.Get(url.AbsoluteUri, options);
            while (!request.IsDone)
                yield return null;

            // Bytes that do not decode to a picture use up an attempt, just like a network error.
            if (!request.IsError && Texture.Decode(request.Bytes) is { } picture)
            {
                result.SetWebAvatar(picture);
                result.Asset = Sprite.FromImage(result.Name, picture, new Vector2(picture.Width, picture.Height));
                result.Complete(true);
                Record(result);
                yield break;
            }
            error = request.Error;
        }
        GiveUp(result, $"Download FB avatar error: {error}. Could not load: {result.Name}");
    }

    private static void GiveUp(PrefabResult result, string warning)
    {
        Log.Warning(FrameworkChannel.Error, warning);
        result.Complete(false);
    }

    private void Record(PrefabResult result)
    {
        // Setting a name that is already present keeps its place, so age counts from when the name
        // was first added.
        _oldestFirst[result.Name] = result;
        var unused = _oldestFirst.Values.Where(avatar => avatar is { HasLink: false, IsLoading: false });
        // With 123 avatars, up to three of the oldest unused ones go; at 120 or fewer the count is
        // zero or negative and Take yields none. Avatars in use are passed over, so the cache can
        // stay above the limit. The array is needed because the loop removes from the dictionary
        // being queried.
        foreach (var avatar in unused.Take(_oldestFirst.Count - MaxCacheSize).ToArray())
        {
            _oldestFirst.Remove(avatar.Name);
            avatar.Unload(destroyInstances: true);
        }
    }
}
