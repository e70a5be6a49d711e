/*
 * Reuses command objects across dispatches: FromPool pops the latest one returned for the class,
 * or creates one through its parameterless constructor, and ToPool files it under its runtime
 * class.
 */
namespace Commands;

/// <summary>The pool of free commands, by class.</summary>
public static class CommandFactory
{
    private static readonly Dictionary<Type, Stack<ICommand>> Pool = [];

    public static ICommand FromPool(Type commandType) =>
        Pool.GetValueOrDefault(commandType)?.TryPop(out var free) == true
            ? free
            : (ICommand)Activator.CreateInstance(commandType)!;

    public static void ToPool(ICommand value)
    {
        if (!Pool.TryGetValue(value.GetType(), out var free))
            Pool[value.GetType()] = free = new Stack<ICommand>();
        free.Push(value);
    }
}
