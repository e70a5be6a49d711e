namespace Game.Logics;

/// <summary>
/// One piece of match behaviour. A logic lives as long as the application and runs many times: it is initialized when
/// the match enters one of its states, updated every frame, and disposed when the match leaves them. What it hears
/// while running subscribes with <see cref="WhileRunning"/>, which ends when it is stopped.
/// </summary>
public abstract class GameLogic
{
    [Inject]
    private GameManager _gameManager;

    private readonly SerialLifetime _running = new();

    /// <summary>Whether it is running. Whoever starts or stops a logic sets this first.</summary>
    public bool Initialized
    {
        get;
        set
        {
            field = value;
            if (!value)
                _running.End();
        }
    }

    /// <summary>Ends when the logic is stopped.</summary>
    protected Lifetime WhileRunning => _running.Current;

    protected GameManager GameManager => _gameManager;

    protected GameModel Model => _gameManager.Model;

    public virtual void Update() { }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    /// <summary>Disposes a running logic and initializes it again, ending what it heard in between.</summary>
    public void Restart()
    {
        Initialized = false;
        Dispose();
        Initialized = true;
        Initialize();
    }
}

/// <summary>A logic that is disposed and initialized again whenever another player's board is shown.</summary>
public interface IChangePlayerLogic;

/// <summary>A logic that is cleared when all board objects are destroyed.</summary>
public interface IClearLogic
{
    void Clear();
}

/// <summary>A logic that serves one player's board, and comes and goes with it.</summary>
public interface IUnitsLogic
{
    int PlayerId { get; }
}
