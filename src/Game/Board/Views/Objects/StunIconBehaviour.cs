namespace Game.Behaviours;

/// <summary>The place over a unit's head where its status icons hang.</summary>
public sealed partial class StunIconBehaviour : EffectBehaviour
{
    public const string Name = nameof(StunIconBehaviour);

    private const float Height = 2.3f;
}
