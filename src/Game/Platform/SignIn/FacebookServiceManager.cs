namespace Game.Managers;

/// <summary>The social network.</summary>
public sealed class FacebookServiceManager : PlayServiceBase
{
    public void InitFacebookServiceManager() { }
}
