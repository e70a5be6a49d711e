namespace Game.Managers;

/// <summary>An action that watches the game from the side and reports what it sees through the analytics manager.</summary>
public abstract class BackOfficeAction : ActionBase
{
    [Inject]
    protected BackOfficeAnalyticsManager _analytics;
}
