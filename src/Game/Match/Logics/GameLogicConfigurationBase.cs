namespace Game.Configurators;

/// <summary>The match logics in the order they run, each with the match states in which it does.</summary>
public abstract class GameLogicConfigurationBase : IConfigurable
{
    /// <summary>Adding and removing replace the array, so a pass over it is never disturbed.</summary>
    public GameLogic[] Collection { get; private set; } = [];

    /// <summary>A logic that is swapped out of <see cref="Collection"/> for a variant keeps its entry here.</summary>
    public Dictionary<GameLogic, GameState[]> StatesMap { get; } = [];

    public void Config(IContext context)
    {
        foreach (var logic in Collection)
            Stop(logic);

        Collection = [];
        StatesMap.Clear();
        ConfigLogics();
    }

    /// <summary>Stops the logics that do not run in a state, and only then starts those that do.</summary>
    public void OnGameStateChange(GameState state)
    {
        foreach (var logic in Collection.Where(logic => !RunsIn(logic, state)))
            Stop(logic);
        foreach (var logic in Collection.Where(logic => RunsIn(logic, state)))
            Start(logic);
    }

    protected abstract void ConfigLogics();

    protected static void Start(GameLogic logic)
    {
        if (logic.Initialized)
            return;

        logic.Initialized = true;
        logic.Initialize();
    }

    protected static void Stop(GameLogic logic)
    {
        if (!logic.Initialized)
            return;

        logic.Initialized = false;
        logic.Dispose();
    }

    protected void Map(GameLogic logic, params GameState[] states)
    {
        Collection = [.. Collection, logic];
        StatesMap.Add(logic, states);
    }

    protected void UnMap(GameLogic logic)
    {
        Collection = Array.FindAll(Collection, other => other != logic);
        StatesMap.Remove(logic);
    }

    protected bool RunsIn(GameLogic logic, GameState? state) =>
        StatesMap.TryGetValue(logic, out var states) && states.Any(candidate => candidate == state);
}
