namespace MVC;

/// <summary>A state holder; setting <see cref="Current"/> changes its state.</summary>
public interface IStateDispatcher : IStateListener
{
    State? Current { get; set; }
    State? Previous { get; }
    State? Next { get; }
}
