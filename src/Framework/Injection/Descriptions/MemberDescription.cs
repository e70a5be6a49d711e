using System.Reflection;

namespace Injection;

/// <summary>The handle through which the injector sets a member, calls a method or builds an object.</summary>
public abstract class MemberDescription(MemberInfo member, Attribute? mark)
{
    public MemberInfo MemberInfo => member;
    public string Name => member.Name;

    /// <summary>The mark that caused this description; the default constructor has none.</summary>
    public Attribute? Attribute => mark;

    public abstract MemberKind Kind { get; }

    /// <summary>The declared type of a field or property.</summary>
    public virtual Type? Type => null;

    public abstract void SetValue(object target, object? value);

    /// <summary>Has the runtime make what filling the member takes, leaving the target's value as it is.</summary>
    public virtual void Warm(object target) => _ = Type;

    /// <summary>Fills the member, unless its type is mapped nowhere.</summary>
    public virtual void Apply(object target, Type targetType, IInjector injector)
    {
        if (Type is { } declared && injector.GetProvider(declared) is { } provider)
            SetValue(target, provider.Apply(injector, declared));
    }
}

public sealed class FieldDescription(FieldInfo info, Attribute mark) : MemberDescription(info, mark)
{
    public override MemberKind Kind => MemberKind.Field;
    public override Type Type => info.FieldType;

    public override void SetValue(object target, object? value) => info.SetValue(target, value);

    /// <summary>Sets a field of a reference type to the value it has, which makes its setter.</summary>
    public override void Warm(object target)
    {
        if (!info.FieldType.IsValueType)
            info.SetValue(target, info.GetValue(target));
    }
}

public sealed class PropertyDescription(PropertyInfo info, Attribute mark) : MemberDescription(info, mark)
{
    public override MemberKind Kind => MemberKind.Property;
    public override Type Type => info.PropertyType;

    public override void SetValue(object target, object? value) =>
        info.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
}
