/*
 * Passes a look's name on to each machine in its array; machines that don't know the name stay as
 * they are.
 */
namespace MVC.Engine;

/// <summary>Switches the looks of several nodes together.</summary>
public sealed class StateMachines : Component
{
    public StateMachine[] States { get; set; } = [];

    public IEnumerable<string> StateNames =>
        States.SelectMany(machine => machine.States).Select(state => state.Name).Distinct();

    public void Apply(string stateName) => States.Apply(stateName);
}
