/*
 * Identifies a state by its number, with an optional parent that makes it a special case of
 * another state. The operators, Equals and Any end in Is, which climbs the parents of the left
 * operand only. Numbers are turned into states through a table per type, which StatesOf fills by
 * reflection on first use and keeps for the whole process.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace MVC;

/// <summary>
/// The key of a state machine's state. Comparison is hierarchical and so not symmetric: a state equals its ancestors, but
/// they do not equal it. Subclasses declare their states as public static members.
/// </summary>
public class State(string? name, int value, State? parent = null) : IEquatable<State>
{
    private static readonly Dictionary<Type, Dictionary<int, State>> Collection = [];

    public string Name => name ?? "";
    public int Value => value;
    public State? Parent => parent;

    /// <summary>
    /// With a child of value 2 under a parent of value 1, child == parent is true, as Is climbs
    /// from 2 to 1, while parent == child is false. Two nulls are equal.
    /// </summary>
    public static bool operator ==(State? a, State? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(State? a, State? b) => !(a == b);

    public static bool operator ==(State? state, int number) => state?.Equals(number) ?? false;

    public static bool operator !=(State? state, int number) => !(state == number);

    public static bool operator ==(int number, State? state) => state == number;

    public static bool operator !=(int number, State? state) => !(state == number);

    public static State? GetState(Type type, int number) => StatesOf(type).GetValueOrDefault(number);

    public static T? GetState<T>(int number)
        where T : State => GetState(typeof(T), number) as T;

    public static T[] GetStates<T>()
        where T : State => [.. StatesOf(typeof(T)).Values.OfType<T>()];

    public bool Is(State state) => Value == state.Value || Parent?.Is(state) == true;

    public bool Is(params ReadOnlySpan<State> states) => Any(states!);

    public bool Any(params ReadOnlySpan<State?> states)
    {
        foreach (var state in states)
        {
            if (Equals(state))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Parents are left out here, so a child and its parent differ.
    /// </summary>
    public bool ValueEquals(State? state) => state?.Value == Value;

    public bool Equals([NotNullWhen(true)] State? state) => state is not null && Is(state);

    /// <summary>
    /// A number that the run-time type does not declare yields null, which equals no state.
    /// </summary>
    public bool Equals(int number) => Equals(GetState(GetType(), number));

    /// <summary>
    /// Unlike the typed overload, this one also needs the same run-time type on both sides.
    /// </summary>
    public override bool Equals(object? other) => other?.GetType() == GetType() && Equals((State)other);

    public override int GetHashCode() => name is null ? Value : unchecked(name.GetHashCode() * 397) ^ Value;

    public override string ToString() => Name;

    private static Dictionary<int, State> StatesOf(Type type)
    {
        // FlattenHierarchy adds the public statics of base classes, so a subclass's table holds
        // inherited states too.
        const BindingFlags statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        if (Collection.TryGetValue(type, out var known))
            return known;

        var fields = type.GetFields(statics).Select(member => member.GetValue(null));
        var properties = type.GetProperties(statics).Select(member => member.GetValue(null));
        // OfType drops nulls and members that are no states. Two members with the same number make
        // ToDictionary throw, and then nothing is stored for the type.
        return Collection[type] = fields.Concat(properties).OfType<State>().ToDictionary(state => state.Value);
    }
}
