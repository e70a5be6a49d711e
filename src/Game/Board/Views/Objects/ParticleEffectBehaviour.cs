using Art.Effects;

namespace Game.Behaviours;

/// <summary>A missile, a hit, an aura or a marker. One that loops plays by itself; the timeline steps any other.</summary>
public sealed class ParticleEffectBehaviour : EffectBehaviour
{
    public ParticleHandlerMetadata Particle { get; private init; }

    public override HandlerMetadata[] Metadatas => [Position, Particle];

    public static Node Template(Effect effect)
    {
        var system = effect.Build();
        var follows = new RotationAxes(X: effect.Turns == Turning.YawAndPitch, Y: effect.Turns != Turning.None);
        var view = new ParticleEffectBehaviour
        {
            Position = new(system.Node, effect.Height, follows),
            Particle = new(system, IsUseScale: effect.Scalable),
        };
        return system.Node.Add(view).Node;
    }

    protected override void OnCreate()
    {
        if (Particle.System.Loop)
            return;

        foreach (var system in Particle.Systems)
            (system.PlayOnEnable, system.UseAutoRandomSeed) = (false, false);
        Particle.System.Stop();
    }
}
