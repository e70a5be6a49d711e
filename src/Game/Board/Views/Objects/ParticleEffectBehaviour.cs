namespace Game.Behaviours;

/// <summary>A missile, a hit, an aura or a marker. One that loops plays by itself; the timeline steps any other.</summary>
public sealed partial class ParticleEffectBehaviour : EffectBehaviour
{
    public ParticleHandlerMetadata Particle { get; private init; }

    public override HandlerMetadata[] Metadatas => [Position, Particle];

    protected override void OnCreate()
    {
        if (Particle.System.Loop)
            return;

        foreach (var system in Particle.Systems)
            (system.PlayOnEnable, system.UseAutoRandomSeed) = (false, false);
        Particle.System.Stop();
    }
}
