/*
 * Names the entries that the game keeps in its local storage between runs. Since a key is also a
 * file name, changing a text leaves the data saved under the old one unread on existing
 * installations.
 */
namespace Constants;

/// <summary>The fixed keys of the local storage; each names a file.</summary>
public static class StorageDataKeys
{
    public const string Settings = "settings";
    public const string Music = "music";
    public const string AuthKey = "Auth";
    public const string DevIdKey = "dev_id";
    public const string Version = "version";
    public const string PrivacyAgreed = "PrivacyAgreed";
    public const string CacheCleaning = "CacheCleaning";
    public const string BundleLoading = "BundleLoading";
    public const string FacebookUserId = "facebook_user_id";
    public const string FacebookUserName = "facebook_user_name";
    public const string GameServicePlayerId = "game_service_player_id";
    public const string PlayGameServiceEmail = "play_game_service_email";
    public const string GameServicePlayerName = "game_service_name";
    /// <summary>
    /// The spelling is part of the stored name, so correcting it would lose the saved answer.
    /// </summary>
    public const string FloatingPermisionAsked = "FloatingPermisionAsked";
    public const string FirstComicsShowed = "FirstComicsShowed";
    public const string AlreadyStarted = "already_started";
}
