namespace MVC.Engine;

/// <summary>Applies a look to several state machines at once.</summary>
public static class StateMachineUtils
{
    public static void Apply(this IEnumerable<StateMachine?>? machines, string stateName)
    {
        foreach (var machine in machines ?? [])
        {
            if (machine is { IsDestroyed: false })
                machine.ApplyState(stateName);
        }
    }
}
