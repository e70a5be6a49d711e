using MVC.Extensions;

namespace MVC;

/// <summary>An application context with the framework's services: the clock, tasks, object templates and state keys.</summary>
public class GameContext : MVCContext.MVC.MVCContext
{
    public GameContext() =>
        Install(
            new ThreadEnvironment(),
            new TimerExtension(),
            new TaskExtension(),
            new PrefabManagerExtension(),
            new StateExtensions()
        );
}
