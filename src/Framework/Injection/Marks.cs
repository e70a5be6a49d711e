namespace Injection;

/// <summary>
/// On a field or property: fill it with the object mapped under its type. On a constructor: create the class through it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Constructor)]
public sealed class Inject : Attribute;

/// <summary>The method is called after a factory has created and injected the object.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructor : Attribute;

/// <summary>The method is called after every injection by an injector whose <see cref="Injector.PostInject"/> is set.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostInject : Attribute;
