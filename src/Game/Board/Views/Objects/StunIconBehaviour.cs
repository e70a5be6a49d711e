namespace Game.Behaviours;

/// <summary>The place over a unit's head where its status icons hang.</summary>
public sealed class StunIconBehaviour : EffectBehaviour
{
    public const string Name = nameof(StunIconBehaviour);

    private const float Height = 2.3f;

    public static Node Template()
    {
        var root = new Node();
        return root.Add(new StunIconBehaviour { Position = new(root, Height) }).Node;
    }
}
