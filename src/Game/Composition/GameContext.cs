namespace Game;

/// <summary>The context that holds the whole client for the life of the process.</summary>
public sealed class GameContext : MVC.GameContext
{
    public GameContext() => Install(new GameExtension(), new GameManagerExtension(), new TutorialExtension());
}
