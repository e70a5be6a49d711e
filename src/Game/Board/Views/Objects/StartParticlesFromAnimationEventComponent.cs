namespace Game.Behaviours;

/// <summary>Lets an event of a clip set off particles.</summary>
public sealed class StartParticlesFromAnimationEventComponent : Component
{
    public IReadOnlyList<ParticleSystem> Particles { get; init; } = [];

    public void FireStartParticles()
    {
        foreach (var system in Particles.Where(system => !system.IsDestroyed))
            system.Play();
    }
}
