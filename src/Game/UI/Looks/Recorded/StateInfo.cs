namespace MVC.Engine;

/// <summary>One named look of a node: whether it is active, and values for members of its components.</summary>
public sealed record StateInfo(string Name, bool Active, List<StateComponentInfo> Components)
{
    public StateComponentInfo? Find(Component component) => Components.Find(entry => entry.Component == component);
}

/// <summary>The recorded members of one component.</summary>
public sealed record StateComponentInfo(Component Component, List<StateMember> Members)
{
    public StateMember? Find(string memberName) => Members.Find(member => member.Name == memberName);

    public StateComponentInfo Where(Predicate<StateMember> keep) => new(Component, Members.FindAll(keep));
}
