/*
 * Lists a component's writable fields and properties by reflection, pairs each with its present
 * value as parsed by the machine, and can later write a value back through the same FieldInfo or
 * PropertyInfo. Each record holds the component it was read from, so a capture applies to that
 * instance only.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace MVC.Engine;

/// <summary>A field or property of a component together with a recorded value for it.</summary>
public abstract record StateMember(Component Target, string Name, Type Type, StateValue Value)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The members of a component that can be written and whose values can be recorded: fields, then properties.</summary>
    public static List<StateMember> GetMembersInfo(Component target, StateMachine machine)
    {
        List<StateMember> members = [];
        foreach (var field in target.GetType().GetFields(Instance).Where(IsRecordable))
        {
            // Parse gives null for a type that no parser accepts, such as a list, and for a null
            // engine object; such members are skipped.
            if (machine.Parse(field.GetValue(target), field.FieldType) is { } value)
                members.Add(new StateField(field, target, value));
        }

        foreach (var property in target.GetType().GetProperties(Instance).Where(IsRecordable))
        {
            if (Read(property, target, machine) is { } value)
                members.Add(new StateProperty(property, target, value));
        }

        return members;
    }

    /// <summary>
    /// Takes the live value, already converted back by StateMachine.GetValue, not the recorded
    /// StateValue.
    /// </summary>
    public abstract void ApplyValue(object? value);

    // Writing the field behind a property first would keep the property's setter from noticing the change.
    private static bool IsRecordable(FieldInfo field) =>
        !field.IsInitOnly && !field.IsDefined(typeof(CompilerGeneratedAttribute)) && !IsEngines(field);

    /// <summary>
    /// Indexers are left out because reading them needs arguments. A non-public setter is accepted
    /// only if the property is declared outside the engine's module.
    /// </summary>
    private static bool IsRecordable(PropertyInfo property) =>
        property is { CanRead: true, SetMethod: { } setter }
        && property.GetIndexParameters() is []
        && (setter.IsPublic || !IsEngines(property));

    /// <summary>
    /// Goes by the module of the declaring type, so a member that a component inherits from the
    /// engine counts as the engine's.
    /// </summary>
    private static bool IsEngines(MemberInfo member) => member.Module == typeof(Component).Module;

    private static StateValue? Read(PropertyInfo property, Component target, StateMachine machine)
    {
        try
        {
            return machine.Parse(property.GetValue(target), property.PropertyType);
        }
        catch (TargetInvocationException)
        {
            // Reflection wraps an exception thrown by a getter in this type; skipping that
            // property lets the rest of the component be captured.
            return null;
        }
    }
}

public sealed record StateField(FieldInfo Field, Component Target, StateValue Value)
    : StateMember(Target, Field.Name, Field.FieldType, Value)
{
    public override void ApplyValue(object? value) => Field.SetValue(Target, value);
}

public sealed record StateProperty(PropertyInfo Property, Component Target, StateValue Value)
    : StateMember(Target, Property.Name, Property.PropertyType, Value)
{
    public override void ApplyValue(object? value) => Property.SetValue(Target, value);
}
