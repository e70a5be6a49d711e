/*
 * Declares the callback shapes and the three listener lists through which a state holder reports
 * leaving, entering and having changed.
 */
namespace MVC;

public delegate void OnEventHandler(State? previous, State? current, State? next);

public delegate void OnChangeEventHandler(State? previous, State current);

/// <summary>The notifications of a state holder.</summary>
public interface IStateListener
{
    StateListener<OnEventHandler> ENTER { get; }
    StateListener<OnEventHandler> EXIT { get; }
    StateListener<OnChangeEventHandler> CHANGE { get; }
}
