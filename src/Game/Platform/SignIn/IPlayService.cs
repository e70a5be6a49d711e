namespace Game.Managers;

/// <summary>The purpose of a sign-in.</summary>
public enum AuthTargetType
{
    NONE = 0,
    AUTH = 1,
    SAVE = 2,
    RECOVERY = 3,
    ACHIEVEMENT = 4,
}

/// <summary>The sign-in services, numbered as the server numbers platforms.</summary>
public enum AuthServiceType
{
    None = 0,
    Facebook = 3,
    GooglePlay = 5,
    GameCenter = 7,
}

/// <summary>A service that the player signs in to.</summary>
public interface IPlayService
{
    Core.OneListener AUTHENTICATE_CHANGE { get; }
    Core.OneListener AUTHENTICATE_ERROR { get; }
    void Initialize();
    void Authenticate(AuthTargetType target);
    void SignOut();
    bool IsAuthenticated { get; }
    string? PlayerId { get; }
    string? PlayerName { get; }
    string? AuthToken { get; }
    AuthServiceType AuthServiceType { get; }
    void SaveAuth();
    void CancelAuth();
    void ShowAchievements();
}
