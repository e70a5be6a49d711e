/*
 * Builds an effect's particle system and adds to its node a view whose metadata refers to that
 * system.
 */
using Art.Effects;

namespace Game.Behaviours;

public sealed partial class ParticleEffectBehaviour
{
    public static Node Template(Effect effect)
    {
        var system = effect.Build();
        // YawAndPitch follows both axes, None neither, and any other value Y alone.
        var follows = new RotationAxes(X: effect.Turns == Turning.YawAndPitch, Y: effect.Turns != Turning.None);
        var view = new ParticleEffectBehaviour
        {
            Position = new(system.Node, effect.Height, follows),
            Particle = new(system, IsUseScale: effect.Scalable),
        };
        return system.Node.Add(view).Node;
    }
}
